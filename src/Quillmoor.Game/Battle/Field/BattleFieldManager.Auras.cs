namespace Quillmoor.Game.Battle;

// Handing out auras: to every hero at once, or to each enemy as it is created.
public sealed partial class BattleFieldManager
{
    public void ClearAuraAttributes() => aura_attribute_to_enemy.Clear();

    public void AddAuraAttributes(List<IAttribute> attributes, float duration)
    {
        foreach (var aura in attributes)
        {
            if (aura is not IAuraAttributeToEnemy)
            {
                foreach (var hero in heroes)
                    hero?.AddAttribute(aura, duration);
            }
            else if (!NoNeedToAddAura(aura))
            {
                aura_attribute_to_enemy.Add(aura);
                if (duration != Constants.Permanent)
                    AfterUnheld(duration, () => aura_attribute_to_enemy.Remove(aura));
            }
        }
    }

    public void RemoveAuraAttributes(List<IAttribute> attributes)
    {
        foreach (var aura in attributes)
        {
            if (aura is IAuraAttributeToEnemy)
            {
                aura_attribute_to_enemy.Remove(aura);
                continue;
            }

            foreach (var hero in heroes)
                hero?.RemoveAttribute(aura);
        }
    }

    /// <summary>A second aura of the same kind would pass a dead enemy's stacks on twice.</summary>
    public bool NoNeedToAddAura(IAttribute? aura) =>
        aura is Attr目标死亡后流血状态转移 or Attr目标死亡后燃烧状态转移 or Attr目标死亡后中毒状态转移
        && aura_attribute_to_enemy.Exists(listed => listed.GetType() == aura.GetType());
}
