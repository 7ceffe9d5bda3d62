/*
 * Shows the points held in the backpack against the last milestone, and the state of each
 * milestone above the bar. Init sizes the bar and creates the cells, so it has to run before the
 * two updates can show anything useful. The updates are separate because points are read locally,
 * while claim states come from CarnivalData after a 3201 reply.
 */
namespace Quillmoor.Game.Events;

/// <summary>The carnival's points on a bar, with a cell for each milestone: the cell at position n is milestone n.</summary>
public sealed class CarnivalProgressUI : Widget
{
    readonly Label integralText = Label.Value(size: 34);
    readonly Bar progressBar = new(Skin.GoldFill, height: 30);
    readonly Row cells = new(gap: 80, justify: Align.Centre);

    int integral, integralTarget = 1;

    public CarnivalProgressUI() => Add(new Row(gap: 24)
    {
        new Column(gap: 0, align: Align.Centre)
        {
            new Image(L_goods.GetGoodsByID((int)ItemID.CarnivalIntegral)!.IconPath).Sized(72),
            integralText,
        }.Wide(150),
        new Column(gap: 8) { cells, progressBar }.Grow(),
    });

    // Position n holds milestone n + 1, in the order the cells sit on the bar.
    public readonly List<CarnivalAwardBtn> eventRewardButtons = [];

    public void Init()
    {
        var milestones = L_qrjnh_task_mb.All;
        // Ids run from 1 to N, so the row whose id equals the count is the last one. The fallback
        // of 1 keeps the bar from dividing by zero on an empty table.
        integralTarget = L_qrjnh_task_mb.Getqrjnh_task_mb_byid(milestones.Count)?.Number ?? 1;
        while (eventRewardButtons.Count < milestones.Count)
        {
            var cell = new CarnivalAwardBtn();
            eventRewardButtons.Add(cell);
            cells.Add(cell);
        }
        UpdateBarValue();
        UpdateBarAwards();
    }

    public void UpdateBarValue()
    {
        integral = PlayerData.Instance.Backpack().GetItemCount(ItemID.CarnivalIntegral);
        // The cast makes this a fraction: 50 points of 200 give 0.25, where integer division would
        // give 0.
        progressBar.Value = (float)integral / integralTarget;
        SetintegralText(integral);
    }

    public void UpdateBarAwards()
    {
        var carnival = PlayerData.Instance.Activity().DailycarnivalData;
        var buttons = eventRewardButtons;
        foreach (var row in L_qrjnh_task_mb.All)
        {
            // Skips a row that has no cell or no gift; only the first gift of a milestone is
            // shown.
            if (row.Id < 1 || row.Id > buttons.Count || row.GiftsArray is not [var gift, ..])
                continue;
            buttons[row.Id - 1].SetupAwardClaimed(row.Id, new ItemData((ItemID)gift[0], gift[1]), row.Number, carnival.MilestoneState(row.Id));
        }
    }

    public void SetintegralText(int value) => integralText.Text = $"{value}";
}
