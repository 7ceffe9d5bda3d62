/*
 * Asks for the activity windows whenever the main link connects, and files each answer under its
 * activity id. An id that the answer leaves out keeps the window it had.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static TimeService TimeService => timeService;
}

/// <summary>Fetches the windows of the timed activities.</summary>
public sealed class TimeService : Service
{
    public void Req7040() => Send(7040, null);

    protected override void OnConnectMain() => Req7040();

    public static void Get7040(JsonNode data)
    {
        foreach (var (id, window) in data.Members("list"))
            Player.Activity().TimeService.SetOrAddData(int.Parse(id), window!.To<ActivityTimeStruct>());
        // Raised once, after the whole list is stored, because listeners read the record and not
        // the event.
        Raise(EventName.Refresh_ActivityTime);
    }
}
