namespace Quillmoor.Game.Progression;

// What each level of the wall asks for, and finding the pieces for it.
public sealed partial class CityWallLevelCanvas
{
    public const string auto_submit_key = "auto_submit_task";

    const int LevelsPerBand = 5, FragmentsPerRelicLevel = 10;

    /// <summary>The tasks of each quality from fine to mythical, a row for every five wall levels.</summary>
    static readonly int[][] TaskCounts =
    [
        [2, 0, 0, 0, 0],
        [2, 1, 0, 0, 0],
        [2, 2, 0, 0, 0],
        [2, 2, 1, 0, 0],
        [1, 2, 2, 0, 0],
        [2, 2, 2, 0, 0],
        [1, 2, 2, 1, 0],
        [1, 2, 2, 2, 0],
        [1, 2, 2, 2, 1],
        [0, 2, 2, 2, 2],
        [2, 2, 2, 2, 2],
    ];

    static CityWallData Wall => PlayerData.Instance.CityWall();

    static bool AllTasksFilled => Wall.TaskEquipments is [_, ..] tasks && tasks.TrueForAll(task => task.submitted_equipment is not null);

    public static void InitializeTask(PlayerData data) => data.CityWall().TaskEquipments = CreateTaskEquipments(data.CityWall().Level);

    public static List<TaskEquipmentData> CreateTaskEquipments(int wallLevel) =>
        CreateTaskEquipments(wallLevel, EquipmentFactory.UnlockedHeroClasses(), Dice.Rules);

    /// <param name="classes">Those of the unlocked heroes: no other weapon is asked for.</param>
    public static List<TaskEquipmentData> CreateTaskEquipments(int wallLevel, IReadOnlyList<HeroClass> classes, Dice dice)
    {
        var band = Math.Min(wallLevel / LevelsPerBand, TaskCounts.Length - 1);
        return
        [
            .. from quality in TaskCounts[band].SelectMany((count, step) => Enumerable.Repeat(EquipmentQuality.Fine + step, count))
               let slot = (EquipmentSlot)dice.Below((int)EquipmentSlot.End)
               select new TaskEquipmentData
               {
                   level = Math.Min(band * LevelsPerBand + 10, LevelUtil.MaxHeroLevel()),
                   quality = quality,
                   slot = slot,
                   hero_class = slot == EquipmentSlot.Weapon ? dice.Pick(classes) : HeroClass.None,
               },
        ];
    }

    /// <summary>What comes back of the pieces that a level-up uses: their gems and relic material.</summary>
    public static IEnumerable<(ItemID Item, int Count)> Salvage(IEnumerable<TaskEquipmentData> tasks) =>
        from piece in tasks.Select(task => task.submitted_equipment).OfType<EquipmentData>()
        let gems = piece.GemHoles().Where(hole => GemStoneMetaData.IsGemStoneID(hole.Stone)).Select(hole => (hole.Stone, Count: 1))
        from stack in gems.Append((ItemID.RelicFragment, Count: piece.RelicLevel * FragmentsPerRelicLevel))
        where stack.Count > 0
        select stack;

    public static bool IsAutoSubmitTaskEquipment() => Preferences.GetInt(auto_submit_key + PlayerData.Instance.guid, 0) == 1;

    public static bool HasSubmittable(TaskEquipmentData task) => task.submitted_equipment is null && SparePieces().Any(task.IsMetBy);

    /// <summary>The lobby's wall button asks it of its panel; the answer is the wall record's alone.</summary>
    public static bool HasOperationHint(CityWallLevelCanvas panel) => !Data.Wall && Wall.Level < CityWallLevelLimit() && (
        AllTasksFilled
        || Wall.TaskEquipments.Exists(HasSubmittable)
        || Wall.BlessingTypes.Take(OpenBlessingSlots(Wall.Level, prestigeWall: false)).Contains(CityWallBlessingType.None));

    /// <summary>Fills every open task that it can.</summary>
    public static void SubmitHelper()
    {
        foreach (var piece in SparePieces())
            BattleSettlement.SubmitEquipment(piece);
    }

    /// <summary>Raises the wall in the local record alone; the panel's button asks the server instead.</summary>
    public static void LevelUpCityWall()
    {
        if (Wall.Level >= CityWallLevelLimit())
            return;
        Wall.Level++;
        foreach (var (item, count) in Salvage(Wall.TaskEquipments))
            PlayerData.Instance.Backpack().AddItem(item, count);
        AudioManager.PlayLevelUpAudio();
        PopupMessageCanvas.Popup("城墙已升级");
        InitializeTask(PlayerData.Instance);
    }

    /// <summary>The pieces of the backpack and then of each warehouse, with the warehouse's index.</summary>
    internal static IEnumerable<(EquipmentData Piece, int? Warehouse)> StoredPieces() =>
        from warehouse in Enumerable.Range(0, PlayerData.WarehouseCount).Cast<int?>().Prepend(null)
        let storage = warehouse is null ? PlayerData.Instance.Backpack() : (IEquipmentStorage)PlayerData.Instance.Warehouse(warehouse.Value)!
        from piece in storage.AllEquipments().OfType<EquipmentData>()
        select (piece, warehouse);

    static IEnumerable<EquipmentData> SparePieces() =>
        StoredPieces().Select(stored => stored.Piece).Where(piece => !piece.IsLocked() && !SubmitHelperSettingUI.UnableToSumbit(piece));
}
