namespace Quillmoor.Game.Shop;

/// <summary>The growth funds' state (7020) and their claims (7021), which name a fund and take whatever of it is due.</summary>
public sealed class FundsService : Service
{
    static FundsData Funds => PlayerData.Instance.Activity().FundsData;

    public void Req7020(int jijinId) => Send(7020, new { jijinId });

    public void Req7021(int jijinId) => Send(7021, new { jijinId });

    static void Get7020(string data)
    {
        // The whole list is read before any of it is stored, so a bad entry leaves every record as it was.
        // Each field is taken by its name, as the reply's record maps; one left out reads 0.
        var records = Json.Parse(data).Members("list")
            .Select(member => (id: int.Parse(member.Key), record: new FundsDataStruct(
                member.Value.Int("pay"), member.Value.Int("value"), member.Value.Int("freeId"), member.Value.Int("costId"))))
            .ToList();
        foreach (var (id, record) in records)
        {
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
