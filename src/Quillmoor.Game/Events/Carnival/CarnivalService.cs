/*
 * Sends the carnival's requests and stores the replies in the shared CarnivalData. Each reply
 * handler writes the raw entries, has CarnivalData work out the shown states, and only then raises
 * its event, because listeners read those states at once. Entries are merged by id, so one that a
 * reply leaves out keeps its earlier value.
 */
namespace Quillmoor.Game.Events;

/// <summary>The carnival's tasks (3200), point milestones (3201) and gift packs (3202). Id 0 fetches; any other claims or takes it.</summary>
public sealed class CarnivalService : Service
{
    static CarnivalData Carnival => PlayerData.Instance.Activity().DailycarnivalData;

    public void Req3200(int id) => Send(3200, new { id });

    public void Req3201(int id) => Send(3201, new { id });

    public void Req3202(int id) => Send(3202, new { id });

    /// <summary>Fetches all three lists.</summary>
    public void AskAll()
    {
        Req3200(0);
        Req3201(0);
        Req3202(0);
    }

    static void Get3200(JsonNode data)
    {
        _ = data.Required("type");
        foreach (var entry in data.Items("list"))
        {
            var id = entry.Required("id").ToInt();
            var day = L_qrjnh_task.Getqrjnh_task_byid(id)?.Day ?? throw new InvalidDataException($"There is no carnival task {id}.");
            Carnival.settaskDic(id, new CarnivalTask { id = id, day = day, value = entry.Required("value").ToInt(), type = entry.Required("type").ToInt() });
        }
        // The calendar is worked out only here, so until a task reply arrives endTime stays at its
        // minimum, the carnival counts as closed and no day is open.
        Carnival.setupTaskUIDic();
        Carnival.setupStartTimes();
        Raise(EventName.Refresh_Carnival_Task);
    }

    static void Get3201(JsonNode data)
    {
        foreach (var entry in data.Items("list"))
            Carnival.setintegralDic(entry.Required("id").ToInt(), entry.Required("type").ToInt());
        Carnival.SetupPregressBtnState();
        Raise(EventName.Refresh_Carnival_Integral);
    }

    static void Get3202(JsonNode data)
    {
        foreach (var entry in data.Items("list"))
        {
            var id = entry.Required("id").ToInt();
            // Only checks that the pack exists; its day and limit are looked up later by
            // setupGiftsUIDic.
            _ = L_qrjnh_lb.Getqrjnh_lb_byid(id) ?? throw new InvalidDataException($"There is no carnival pack {id}.");
            Carnival.setcarnivalGiftsDic(id, entry.Required("times").ToInt());
        }
        Carnival.setupGiftsUIDic();
        Raise(EventName.Refresh_Carnival_Gifts);
    }
}
