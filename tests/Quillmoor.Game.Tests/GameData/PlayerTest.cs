/*
 * Prepares the world, the clocks, the fixed data and a new player before each test of a derived
 * class, and gives those tests short helpers for pieces, items and messages.
 */
namespace Quillmoor.Game.Tests.GameData;

/// <summary>Starts each test with a new player, at ten in the morning by the game clock.</summary>
public abstract class PlayerTest
{
    protected static readonly DeviceStandIn Device = new();

    /// <summary>
    /// The instance must be set before it is initialised, because Player reads it. The changed flag
    /// is cleared last, so that a test sees only its own changes.
    /// </summary>
    protected PlayerTest()
    {
        World.Begin(seed: 1);
        DeviceClock.Source = Device;
        FixedData.Load();
        ConfigKit.DataParam ??= "{}";
        SetClock(day: 1, hour: 10);
        PlayerData.Instance = new PlayerData();
        SaveLoad.InitializePlayerData(Player);
        PlayerData.SetUnchanged();
    }

    protected static PlayerData Player => PlayerData.Instance;

    protected static BackpackData Backpack => Player.Backpack();

    /// <summary>
    /// Takes a day of May 2030 in UTC+8, so day 1 at 10:00 is 02:00 UTC.
    /// </summary>
    protected static void SetClock(int day, int hour, int minute = 0) =>
        TQDateTimeUtil.Initialize(new DateTimeOffset(2030, 5, day, hour, minute, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds());

    protected static EquipmentData Piece(long uid, int level = 1) => new(uid, 7, 1000 + (int)uid, level, EquipmentSlot.Ring, EquipmentQuality.Rare);

    /// <summary>
    /// Uids count from 1 and the level equals the uid, so each piece can be told apart.
    /// </summary>
    protected static List<EquipmentData> Pieces(int count) => [.. Enumerable.Range(1, count).Select(uid => Piece(uid, level: uid))];

    protected static void Give(int item, int count) => Backpack.UpdateItem((ItemID)item, count);

    /// <summary>Hands the services a message, and answers the events that it raised.</summary>
    protected static List<EventName> Receive(int id, string data)
    {
        List<EventName> raised = [];
        // Each listener is kept under its event's name, so that the very same delegate can be
        // removed afterwards.
        var listeners = Enum.GetValues<EventName>().ToDictionary(name => name, name => new Action(() => raised.Add(name)));
        foreach (var (name, listener) in listeners)
            Eventer.Ins.Add(name, listener);
        MainSocket.Ins.RunFun(id, data);
        foreach (var (name, listener) in listeners)
            Eventer.Ins.Remove(name, listener);
        return raised;
    }
}
