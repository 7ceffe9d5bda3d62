namespace Quillmoor.Game.Battle;

/// <summary>
/// The stat engine of one hero. It gathers every attribute that applies to the hero, once, and then answers each question by
/// passing a message through them. The screens build one too, to show the numbers that a battle would use.
/// </summary>
public sealed partial class HeroDataInBattle
{
    public const float FullRage = 100;

    public readonly HeroData hero_data;
    public readonly HeroMetaData hero_meta_data;
    public readonly List<Equipment> equipment_list = [];

    /// <summary>Everything that is not on a worn piece: sets, potential, passives, timed buffs and the team's auras.</summary>
    public readonly List<IAttribute> attributes = new AttributeList();

    /// <summary>The auras that this hero brings, other than those on worn pieces. They act only once they are handed out.</summary>
    public readonly List<IAttribute> aura_attrs = [];

    private float rage;
    private Cache? cache;

    public const float 基础暴击伤害 = 1.8f;
    public static float 每秒获得怒气基础值 = 2;

    public HeroDataInBattle(HeroData hero_data)
    {
        this.hero_data = hero_data;
        hero_meta_data = HeroMetaDataQuery.GetHeroMetaData(hero_data.hero_id);

        // The order matters: only what comes before the gems can strengthen them.
        SetUpEquipment();
        SetUpPotential();
        RebirthDetail.CreateRebirthAttributes(hero_data).ForEach(AddAttributeHelper);
        SetUpEquipmentGemStoneAttributes();
        SetUpAwakening();
        attributes.AddRange(PlayerWideAttributes(hero_meta_data.hero_class).Where(attr => attr is not IAuraAttributeToEnemy));
    }


    public float Rage { get => rage; set => rage = Math.Min(value, FullRage); }

    public List<IAttribute> Attributes => attributes;

    public List<IAttribute> AureAttributes => aura_attrs;

    /// <summary>Adds an attribute for that many game seconds, or for good when the duration is -1.</summary>
    public void AddAttribute(IAttribute? attr, float duration)
    {
        if (attr is null)
            return;
        attributes.Add(attr);
        if (duration != Constants.Permanent)
            RemoveAfter(attr, duration);
    }

    public void AddAttributes(IEnumerable<IAttribute?> attrs, float duration)
    {
        foreach (var attr in attrs)
            AddAttribute(attr, duration);
    }

    /// <summary>Gives a buff that neither stacks nor starts afresh while the hero has it.</summary>
    public void AddUnlessHeld(IAttribute attr, float duration)
    {
        if (!attributes.Contains(attr))
            AddAttribute(attr, duration);
    }

    public void RemoveAttribute(IAttribute attr) => attributes.Remove(attr);

    public List<IAttribute> AuraAttributesInEquipments() => [.. equipment_list.SelectMany(piece => piece.aura_list)];

    public void PassMessageForBuffAttrs(IMessage message) => attributes.Pass(message);

    public void PassMessageForEquipments(IMessage message)
    {
        for (int i = 0; i < equipment_list.Count; i++)
            equipment_list[i].ReceiveMessage(message);
    }

    /// <summary>Passes the message through the hero's own attributes and then the worn pieces, and returns it.</summary>
    public T PassMsgForAllAttributes<T>(T message) where T : IMessage
    {
        PassMessageForBuffAttrs(message);
        PassMessageForEquipments(message);
        return message;
    }

    /// <summary>Whether the hero has reached that rebirth and chosen that side of it (1 left, 2 right).</summary>
    public static bool IsRebirthAttrEffective(HeroData hero, int rebirthLevel, int direction) =>
        direction != 0 && hero.RebirthLevel() >= rebirthLevel && hero.rebirth_selections[rebirthLevel - 1].selected_attr == direction;

    public bool IsRebirthAttrEffective(int rebirthLevel, int direction) => IsRebirthAttrEffective(hero_data, rebirthLevel, direction);

    public RebirthAttribute? GetRebirthAttribute(int rebirthLevel, int direction) =>
        RebirthMetaData.GetByHeroID(hero_data.hero_id).Entry(rebirthLevel, direction);

    public string SkillName(SkillIndex skill) => hero_meta_data.Skills[(int)skill].name;

    private void RemoveAfter(IAttribute attr, float seconds) =>
        GameTimer.AfterUnheld(seconds, remove_attribute ??= spent => RemoveAttribute((IAttribute)spent), attr);

    private Action<object>? remove_attribute;
}
