namespace Quillmoor.Game.Shop;

/// <summary>The growth funds' state (7020) and their claims (7021), which name a fund and take whatever of it is due.</summary>
public sealed class FundsService : Service
{
    static FundsData Funds => PlayerData.Instance.Activity().FundsData;

    public void Req7020(int jijinId) => Send(7020, new { jijinId });

    public void Req7021(int jijinId) => Send(7021, new { jijinId });

    static void Get7020(string data)
    {
        var reply = Json.Parse(data);
        foreach (var (key, entry) in reply.Members("list"))
        {
            var id = int.Parse(key);
            // Each field is taken by its name, as the reply's record maps; one left out reads 0.
            var record = new FundsDataStruct(entry.Int("pay"), entry.Int("value"), entry.Int("freeId"), entry.Int("costId"));
            // A fund the table lacks cannot be shown; it is kept, closed.
            record.Done = L_jijin.Get_jijin_byid(id) is { } row && row.Lenght == record.costId;
            Funds.SetOrAddFundsData(id, record);
        }

        Funds.SetFundsOpen();
        Funds.SetOrAddFundsRewardState();
        Raise(EventName.refresh_Funds);
    }

    // The claim's answer carries nothing: the fund's new state comes with the next 7020.
    static void Get7021(string data) => _ = data;
}
