/*
 * Builds the starting state of a player and makes it the live record. Load comes here when there
 * is no save, CreatePlayerDataInstance when no record is live yet.
 */
namespace Quillmoor.Game.GameData;

public static partial class SaveLoad
{
    private static readonly HeroID[] HeroOrder =
    [
        HeroID.LeafRanger, HeroID.Knight, HeroID.FlameHaze, HeroID.PhantomAssassin, HeroID.Smasher, HeroID.Icewind, HeroID.LadyVenom,
        HeroID.Thunder, HeroID.UmbralSorcerer, HeroID.SilverBlade, HeroID.Viking, HeroID.DivineEagle, HeroID.BloodAssassin,
    ];

    /// <summary>Makes the run's record, for the server to fill, unless there is one already.</summary>
    public static void CreatePlayerDataInstance()
    {
        if (PlayerData.Instance is null)
            InstallNewPlayer();
    }

    /// <summary>
    /// Fills a fresh record only: a second run on the same one throws, as AddTutorialStep refuses a
    /// step already present.
    /// </summary>
    public static void InitializePlayerData(PlayerData data)
    {
        data.create_data_dt = TQDateTimeUtil.Now;
        data.create_data_version = AppInfo.Version;
        foreach (var id in HeroOrder)
            data.AddHeroData(new HeroData(id));
        // The lookup relies on the loop above, so LeafRanger must stay in HeroOrder.
        data.UnlockHero(data.GetHeroDataByID(HeroID.LeafRanger)!);
        data.Warehouse(0)!.UnlockOnce();
        data.Warehouse(0)!.UnlockOnce();
        // Five places, as HeroSizeInTeam asks, with the unlocked hero in the middle.
        data.SetTeamSettings(0, [HeroID.None, HeroID.None, HeroID.LeafRanger, HeroID.None, HeroID.None]);
        data.AddTutorialStep(TutorialStep.FirstGame);
    }

    private static void InstallNewPlayer()
    {
        var data = new PlayerData();
        InitializePlayerData(data);
        PlayerData.Instance = data;
        CityWallLevelCanvas.InitializeTask(data);
    }
}
