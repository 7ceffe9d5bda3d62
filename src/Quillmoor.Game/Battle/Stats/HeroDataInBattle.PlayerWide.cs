namespace Quillmoor.Game.Battle;

// What the player's wall, flags, artifacts and pets give to every hero. Each call builds new objects.
public sealed partial class HeroDataInBattle
{
    private const int PetTeamSize = 3;
    private const int PetLevelsPerExtra = 5;

    /// <summary>Those that act on enemies. Heroes leave them out, and the battle field gets them once.</summary>
    public static List<IAttribute> AureAttributesToEnemy() => [.. PlayerWideAttributes(HeroClass.None).OfType<IAuraAttributeToEnemy>()];

    public static List<IAttribute> CreateFlagAttributesToHero() => Data.flag ? [.. FlagAttributes().OfType<IAttribute>()] : [];

    public static List<IAttribute> CreateArtifactAttributesToHero(HeroClass heroClass) =>
        Data.artifact ? [.. ArtifactAttributes(heroClass).OfType<IAttribute>()] : [];

    public static List<IAttribute> CreatePetAttributesToHero() => Data.pet ? [.. PetAttributes().OfType<IAttribute>()] : [];

    private static List<IAttribute> PlayerWideAttributes(HeroClass heroClass) =>
    [
        .. CityWall.CreateAttributesToHero(),
        .. CreateFlagAttributesToHero(),
        .. CreateArtifactAttributesToHero(heroClass),
        .. CreatePetAttributesToHero(),
    ];
}
