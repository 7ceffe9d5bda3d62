namespace Quillmoor.Game.Shop;

/// <summary>The opened trigger-pack groups (7110) and the states of their packs (7111), asked again after every login.</summary>
public sealed class TriggerPackService : Service
{
    public int req7110Type;

    /// <summary>A group was newly opened: the pack screen opens the next time the hero screen shows.</summary>
    public bool isTriggerPack;

    static TriggerPackData Packs => PlayerData.Instance.TriggerPackData();

    public void ConnectServer()
    {
        if (Data.TriggerPack)
            Req7110();
    }

    public void Req7110() => Send(7110);

    public void Req7111(int id) => Send(7111, new { id });

    public void OpenTriggerPackUI()
    {
        if (!isTriggerPack)
            return;
        isTriggerPack = false;
        Raise(EventName.Open_TriggerPackCanvas);
    }

    protected override void OnConnectMain() => ConnectServer();

    void Get7110(string data)
    {
        var reply = Json.Parse(data);
        if (reply.Member("type") is { } type && type.ToInt() == 1)
            isTriggerPack = true;
        foreach (var entry in reply.Items("list"))
        {
            var group = new TriggerPackTypeDataStruct { id = entry.Required("id").ToInt(), time = entry.Long("time"), num = entry.Int("num") };
            Packs.triggerPackTypeData[group.id] = group;
            if (group.config is { } row)
                Packs.triggerPackTypeDataByType[row.Gifts_id] = group;
        }

        Req7111(0);
    }

    static void Get7111(string data)
    {
        var reply = Json.Parse(data);
        foreach (var entry in reply.Items("list"))
        {
            var pack = new TriggerPackDataStruct { id = entry.Required("id").ToInt(), num = entry.Int("num") };
            Packs.triggerPackData[pack.id] = pack;
            pack.state = StateOf(pack);
        }

        Raise(EventName.Refresh_TriggerPackData);
    }

    // A pack's state reads its prerequisite as stored at this moment, so it depends on the order of the list.
    static TriggerPackDataEnum StateOf(TriggerPackDataStruct pack)
    {
        if (pack.num > 0)
            return TriggerPackDataEnum.isbought;
        if (pack.config is not { } row || Packs.getTriggerPackTypeDataByType(row.Type) is { time: 0 })
            return TriggerPackDataEnum.islock;
        return row.Condition_j switch
        {
            0 => TriggerPackDataEnum.isopen,
            < 0 => TriggerPackDataEnum.islock,
            var before => Packs.getTriggerPackDataById(before) is { num: > 0 } ? TriggerPackDataEnum.isopen : TriggerPackDataEnum.islock,
        };
    }
}
