namespace Quillmoor.Game.Battle;

// What is shown on and above a hero.
public abstract partial class Hero
{
    /// <summary>The name of a skill, rising from whoever cast it.</summary>
    public static void PopupName(Vector2 caster, string text, AttackType type)
    {
        var colour = type switch
        {
            AttackType.技能 => Colour.Bytes(0, 180, 0),
            AttackType.绝招 => Colour.Bytes(224, 110, 18),
            _ => Colour.Bytes(220, 70, 127),
        };
        BattleTextCanvas.CreateBoldText(caster + new Vector2(0, 0.3f), text, colour, 36, false, 0.4f, true);
    }

    public void PopupAttackText(string text, AttackType type)
    {
        if (type != AttackType.普攻)
            PopupName(Position, text, type);
    }

    public void ShowUtlimateAura()
    {
        (utlimate_aure ??= Template.Get(EffectTable.UltimateAura).Create(Object)).Show();
        Require<SpriteRenderer>().Colour = new Colour(0.75f, 0, 0);
    }

    public void HideUtlimateAura()
    {
        utlimate_aure?.Hide();
        Require<SpriteRenderer>().Colour = Colour.White;
    }

    public void ShowRuneEffect(RuneQuality quality)
    {
        rune_effect ??= Template.Get(EffectTable.Rune).Create(Object, Position + new Vector2(0, Height / 2));
        var (trigger, scale) = quality switch
        {
            RuneQuality.Epic => ("epic", 1.75f),
            RuneQuality.Legendary => ("legendary", 2.25f),
            RuneQuality.Mythical => ("mythical", 1.25f),
            _ => (null, 0),
        };

        // Hiding also rewinds a flash that is still playing.
        rune_effect.Hide();
        if (trigger == null)
            return;

        rune_effect.LocalScale = new Vector2(scale) / Object.LocalScale;
        rune_effect.Show();
        rune_effect.Require<Animator>().SetTrigger(trigger);
    }

    /// <summary>Has a hero's figure and attacks made ready. The lobby asks, since the first shot flies as the battle begins.</summary>
    public static void PreparePictures(HeroID id)
    {
        Sprite.Load(BattlePrefabManager.HeroPath(id));
        Sprite.Prepare($"Heroes/{id}/");
        Sprite.Prepare("Heroes/Common/");
        if (PlayerData.Instance.AwakenData().GetHeroWearAwakenID((int)id) != 0)
            Sprite.Prepare("Rune/Skill/");
    }
}
