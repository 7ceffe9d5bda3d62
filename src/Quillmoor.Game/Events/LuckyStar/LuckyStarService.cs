namespace Quillmoor.Game.Events;

/// <summary>The wheel's state (7041), a spin (7042) and a milestone claim (7043), whose reply is a state.</summary>
public sealed class LuckyStarService : Service
{
    static LuckyStarData Star => PlayerData.Instance.Activity().LuckyStardata;

    public void Req7041() => Send(7041, null);

    public void Req7042(int beishu) => Send(7042, new { beishu });

    public void Req7043() => Send(7043, null);

    static void Get7041(JsonNode data)
    {
        var (dian, jifen, jifenId) = (data.Required("dian").ToInt(), data.Required("jifen").ToInt(), data.Required("jifenId").ToInt());
        var star = Star;
        (star.dian, star.jifen, star.jifenId) = (dian, jifen, jifenId);
        star.setupdata();
        star.setupgiftsData();
        Raise(EventName.Refresh_luckystar);
    }

    // A claim is answered with the state.
    static void Get7043(JsonNode data) => Get7041(data);

    /// <summary>Raises nothing: the state that follows starts the wheel.</summary>
    static void Get7042(JsonNode data)
    {
        var beishu = data.Required("beishu").ToInt();
        List<int> got = [.. data.Required("get").Items().Select(score => score.ToInt())];
        var star = Star;
        star.beishu = beishu;
        star.getList.Clear();
        star.getList = got;
    }
}
