/*
 * Shows the open funds, marks those with a reward to claim and opens a fund's screen on a click.
 * It works nothing out itself: it reads the open and reward maps that FundsData prepares when a
 * 7020 reply arrives. OnStart wires the buttons and paints once, and each refresh_Funds then
 * repeats openEntry and setupHintMark. HasRed answers from the same maps without needing an
 * instance of the page.
 */
namespace Quillmoor.Game.Shop;

/// <summary>The event hub's funds page: an entry for each open fund, with its value and a mark while a reward waits.</summary>
[Template(TemplatePath)]
public sealed partial class FundsPart : Widget
{
    public const string TemplatePath = "KV/Prefabs/Activity/Funds/FundsPart";

    /// <summary>
    /// Indexed by fund id less one; each path must match the Template attribute of that fund's
    /// screen class.
    /// </summary>
    static readonly string[] ScreenPaths =
    [
        "KV/Prefabs/Activity/Funds/BattleFundsCanvas", "KV/Prefabs/Activity/Funds/WallFundsCanvas", "KV/Prefabs/Activity/Funds/DragonFundsCanvas",
        "KV/Prefabs/Activity/Funds/WallFunds2Canvas", "KV/Prefabs/Activity/Funds/DragonFunds2Canvas", "KV/Prefabs/Activity/Funds/WujingFundsCanvas",
        "KV/Prefabs/Activity/Funds/WujingFunds2Canvas", "KV/Prefabs/Activity/Funds/WujingFunds3Canvas",
    ];

    readonly bool[] hasRed = new bool[FundKinds.Count];

    static FundsData Funds => PlayerData.Instance.Activity().FundsData;

    /// <summary>Whether an open fund has a reward to claim. Read every frame by the hub: it walks the prepared states only.</summary>
    public static bool HasRed
    {
        get
        {
            foreach (var (id, record) in Funds.fundsRewardStateDic)
            {
                // Reward states are kept for closed funds too, so they are skipped here; an id
                // missing from the open map counts as closed.
                if (!Funds.fundsOpenDic.GetValueOrDefault(id))
                    continue;
                // Paid rewards stay Locked while pay is 0, so an unbought fund can count only
                // through its free ones.
                if (HasClaimable(record.freeStateDic) || HasClaimable(record.costStateDic))
                    return true;
            }

            return false;
        }
    }

    public void openEntry()
    {
        for (var id = 1; id <= FundKinds.Count; id++)
            Entries[id - 1].Active = Funds.fundsOpenDic.GetValueOrDefault(id);
    }

    public void setupHintMark()
    {
        // The loop writes only open funds, so without the clear a fund that has closed would keep
        // its old mark.
        Array.Clear(hasRed);
        foreach (var (id, record) in Funds.fundsRewardStateDic)
        {
            if (id is >= 1 and <= FundKinds.Count && Funds.fundsOpenDic.GetValueOrDefault(id))
                hasRed[id - 1] = HasClaimable(record.freeStateDic) || HasClaimable(record.costStateDic);
        }

        for (var index = 0; index < FundKinds.Count; index++)
            HintMarks[index].Active = hasRed[index];
    }

    public void OpenBattleFundsUI() => OpenFund(1);

    public void OpenWallFundsUI() => OpenFund(2);

    public void OpenDragonFundsUI() => OpenFund(3);

    public void OpenWallFunds2UI() => OpenFund(4);

    public void OpenDragon2FundsUI() => OpenFund(5);

    public void OpenWujingFundsUI() => OpenFund(6);

    public void OpenWujing2FundsUI() => OpenFund(7);

    public void OpenWujing3FundsUI() => OpenFund(8);

    protected override void OnStart()
    {
        Action[] opens =
        [
            OpenBattleFundsUI, OpenWallFundsUI, OpenDragonFundsUI, OpenWallFunds2UI, OpenDragon2FundsUI, OpenWujingFundsUI, OpenWujing2FundsUI,
            OpenWujing3FundsUI,
        ];
        for (var index = 0; index < FundKinds.Count; index++)
        {
            Buttons[index].Clicked = opens[index];
            // A Cost of 500 shows as "500%"; a fund missing from the table shows "0%".
            ValueTexts[index].Text = string.Format("{0}%", L_jijin.Get_jijin_byid(index + 1)?.Cost ?? 0);
        }

        openEntry();
        setupHintMark();
    }

    static bool HasClaimable(Dictionary<int, int> states)
    {
        foreach (var state in states.Values)
        {
            if (state == FundsDataStruct.Claimable)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Tests again on the click, since the public Open methods do not check. A finished fund is
    /// closed as well, so it gets the same message.
    /// </summary>
    void OpenFund(int id)
    {
        if (!Funds.fundsOpenDic.GetValueOrDefault(id))
        {
            PopupMessageCanvas.Popup("未达到开启条件");
            return;
        }

        Template.Get(ScreenPaths[id - 1]).Create(World.Scene);
    }
}
