namespace Quillmoor.Game.Progression;

/// <summary>The wall's requests. None is answered directly: a new wall state and the item pushes follow instead.</summary>
public sealed class WallService : Service
{
    /// <summary>Fills the blessing slot "1" to "5"; the id "0" empties it.</summary>
    public void Req3010(string index, string id) => Send(3010, new { index, id });

    /// <summary>Hands a piece in for a task (type "2"), or takes it back (type "1").</summary>
    public void Req3011(string type, string index, string uid, int page) =>
        Send(3011, new { type, index, uid, cangku = Math.Max(0, page - 1) });

    /// <summary>Raises the task wall by a level.</summary>
    public void Req3012() => Send(3012);

    /// <summary>Buys one upgrade: 1 strength, 2 agility, 3 intelligence.</summary>
    public void Req3013(int index) => Send(3013, new { index });

    /// <summary>Claims the item reward of a milestone.</summary>
    public void Req3014(int id) => Send(3014, new { id });

    // The reply says nothing that the item pushes do not; one that is not an object is still a fault worth a log line.
    public static void Get3014(JsonNode data) => data.AsObject();
}
