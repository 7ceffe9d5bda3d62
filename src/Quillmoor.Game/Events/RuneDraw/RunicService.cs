namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static RunicService RunicService => runicService;
}

/// <summary>The rune draw, its bar and packs, and wearing and raising awaken runes. The server decides all of it.</summary>
public sealed class RunicService : Service
{
    public RunicService()
    {
        Eventer.Ins.Add(EventName.ConnectMain, () => Req7100(0));
        Eventer.Ins.Add(EventName.ConnectMain, () =>
        {
            if (Data.Runic)
                Req7102(0, 0);
        });
    }

    static RunicData Runic => Player.RunicData();

    /// <summary>Id 0 asks for the state; a featured rune's id exchanges the full bar for it.</summary>
    public void Req7100(int id) => Send(7100, new { id });

    /// <param name="num">1 is one draw, 2 ten.</param>
    public void Req7101(int type, int num) => Send(7101, new { type, num });

    /// <summary>Puts a rune on a hero; id 0 takes it off; (0, 0) asks for every hero's rune.</summary>
    public void Req7102(int heroid, int id) => Send(7102, new { heroid, id });

    /// <summary>Type 1 raises rune id with the materials (rune id to count); type 2 raises all that can be.</summary>
    public void Req7103(int type, int id, int heroid, IReadOnlyDictionary<int, int> material) =>
        Send(7103, new { type, id, heroid, list = material.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value) });

    /// <summary>Id 0 asks for today's pack counts; a pack id takes that pack.</summary>
    public void Req7104(int id) => Send(7104, new { id });

    static void Get7100(JsonNode data)
    {
        // Every key is read before any is kept, so a reply that lacks one changes nothing.
        // The "[]" of an empty list or map leaves the one held.
        var list = data.Required("list") is var runes && runes.IsNone() ? Runic.list : [.. runes.Items().Select(item => item.ToInt())];
        var (uptimes, daytimes) = (data.Required("uptimes").ToInt(), data.Required("daytimes").ToInt());
        var giftlist = data.Required("giftlist") is var counted && counted.IsNone() ? Runic.giftlist
            : counted.Members().ToDictionary(entry => int.Parse(entry.Key), entry => entry.Value.ToInt());
        var nexttime = data.Required("nexttime").ToLong();
        (Runic.list, Runic.uptimes, Runic.daytimes, Runic.giftlist, Runic.nexttime) = (list, uptimes, daytimes, giftlist, nexttime);
        Runic.HasRunicHint();
        Raise(EventName.refresh_RunicData);
    }

    static void Get7102(JsonNode data)
    {
        var worn = data.Filled("list").Members().Select(entry => (Hero: int.Parse(entry.Key), Rune: entry.Value.ToInt())).ToList();
        foreach (var (hero, rune) in worn)
            Player.AwakenData().HeroWearAwakenDict[hero] = rune;
        if (worn.Count == 1)
            Raise(EventName.Refresh_AwakenPopUp);
        Raise(EventName.Refresh_WearAwaken, EventName.Refresh_AwakenNum);
        AwakenData.CheckHeroWearRed((int)Player.currentSelecltHeroId);
        AwakenData.CheckSynthesisRed();
    }

    static void Get7104(JsonNode data)
    {
        if (!data.Required("list").IsNone())
        {
            var bought = new Dictionary<int, int>();
            foreach (var pack in data.Required("list").Items())
                bought[pack.Required("id").ToInt()] = pack.Required("num").ToInt();
            Runic.SetupGiftDic(bought);
        }
        Raise(EventName.refresh_RunicGift);
    }
}
