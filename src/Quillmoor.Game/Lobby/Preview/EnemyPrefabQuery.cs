namespace Quillmoor.Game.Lobby;

/// <summary>Where an enemy's portrait lies.</summary>
public sealed record EnemySpriteData(string sprite_file, string sprite_name);

/// <summary>The portraits of the enemies that the endless mode and the world boss show in the lobby.</summary>
public static class EnemyPrefabQuery
{
    static readonly Dictionary<EnemyIndex, EnemySpriteData> sprite_dict = new[]
    {
        "EvilBook", "Rat", "Paragon", "Knight", "WindWisp", "RedOgre", "Satyr", "LitterReaper", "UndeadWarrior", "PhantomKnight",
        "SkullWolf", "FoxSoldier", "Ratcher", "LizardCommander", "LizardGrunt", "CatfishWarrior", "WeaselFisherman", "GoblinBerserker",
        "SlimeRoundGreen", "SmallGolem", "CanineBlack", "CanineBone", "Harpy", "MinotaurElite", "FemaleNagaRed", "MaleNagaRed", "Reptile",
        "MetalMonsterBlue", "FerociousSnail", "Reaper", "Shade", "Werewolf", "Norcthex", "TheHeartHoarder", "TurtleKing", "SwordCursed",
        "MedusaGorgon",
    }.ToDictionary(Enum.Parse<EnemyIndex>, name => new EnemySpriteData("Enemies/Sprites/" + name, name));

    public static EnemySpriteData? GetSpriteData(EnemyIndex index) => sprite_dict.GetValueOrDefault(index);

    /// <summary>A kind without a portrait shows its whole figure.</summary>
    public static Sprite? Portrait(EnemyIndex index) =>
        GetSpriteData(index) is { } data ? ResourcesLoader.LoadSubSprite(data.sprite_file, data.sprite_name) : Figure(index);

    /// <summary>
    /// Puts the kind's portrait on an image, keeping its shape. The table holds the endless stages' kinds, and the other modes'
    /// panels show kinds beyond it, so a kind without one shows its figure rather than nothing.
    /// </summary>
    public static void SetPortrait(Image image, EnemyIndex index)
    {
        image.Sprite = null;
        if (GetSpriteData(index) is { } data)
        {
            HeroUI.SetSprite(image, data.sprite_file, data.sprite_name);
            return;
        }
        image.Sprite = Figure(index);
    }

    public static Sprite? Figure(EnemyIndex index) => BattlePrefabManager.EnemyPath(index) is { } path ? Sprite.Load(path) : null;
}
