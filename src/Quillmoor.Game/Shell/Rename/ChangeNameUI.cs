using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>The rename popup: the renames left today, the price once the free one is used, and the new name.</summary>
[Template("KV/Prefabs/Common/ChangeNameCanvas")]
public sealed partial class ChangeNameUI : Popup
{
    string newName = "";
    readonly int namelimit = ChangeNameRules.NameLimit, cost = ChangeNameRules.Cost;
    readonly int Maxfreetimes = ChangeNameRules.MaxFreeTimes, Maxcosttimes = ChangeNameRules.MaxCostTimes;
    // The day's total; the redraw counts from the two limits above.
    internal readonly int allmaxtimes = ChangeNameRules.MaxCostTimes;
    int freetimes, costtimes;

    static ChangeNameData Counts => PlayerData.Instance.ChangeName();

    /// <summary>The sheet the popup is drawn on: a popup is its own.</summary>
    public Widget canvas => this;

    public void close() => Close();

    protected override void OnCreated()
    {
        SetupUI();
        button.OnClick(ClickChangeName);
        Add(new Listen(SetupUI, EventName.refresh_ChangeName));
        Add(new Listen(ToastSuccess, EventName.refresh_ChangeName));
    }

    void SetupUI()
    {
        freetimes = Maxfreetimes - Counts.change_name_free;
        var left = Maxcosttimes - Counts.change_name_cost;
        costtimes = left - freetimes;
        timesText.Text = "今日剩余次数:" + left;
        costPanel.Active = freetimes <= 0;
        freeText.Active = !costPanel.Active;
        costText.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    // The answer stays until the next one, so each later push of the name or the counters praises it again.
    static void ToastSuccess()
    {
        if (Counts.success == 1)
            PopupMessageCanvas.Popup("改名成功");
    }

    void ClickChangeName()
    {
        if (freetimes + costtimes <= 0)
        {
            PopupMessageCanvas.Popup("今日改名次数已用完");
            return;
        }

        if (freetimes <= 0 && PlayerData.Instance.Diamond() < cost)
        {
            PopupMessageCanvas.Popup("货币数量不足");
            return;
        }

        newName = inputField.Text;
        inputField.Text = "";
        if (ChangeNameRules.Refusal(newName, namelimit) is { } refusal)
        {
            PopupMessageCanvas.Popup(refusal);
            return;
        }

        MainService.ChangeName.Req4010(newName);
    }
}
