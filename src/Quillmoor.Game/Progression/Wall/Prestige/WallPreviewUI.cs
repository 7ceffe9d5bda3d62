namespace Quillmoor.Game.Progression;

/// <summary>One tier of the preview: how far the bar is filled, the tier after it, and its two privileges with their totals.</summary>
public readonly record struct ScrollItemData(
    float range, string nextlevelText, int progressText_1, int progressText_2, List<int> tq_1, List<int> tq_2, int icon_1, int icon_2);

/// <summary>Every tier of the prestige wall with its privileges, opened at the one that the player has got to.</summary>
public sealed class WallPreviewUI : KeptPopup
{
    readonly PooledList<WallProgressBar> WallscrollView =
        new(() => new WallProgressBar().Padded((32, 16, 0, 8)).Skinned(Skin.Well), cellHeight: 250, gap: 14);

    readonly List<ScrollItemData> scrollData = [];

    /// <summary>The row of the tier that the player has got to.</summary>
    int curIndex;

    readonly Button closeBtn;

    public WallPreviewUI()
    {
        Frame("", width: 1300, height: 1000, content: WallscrollView);
        closeBtn = CloseButton;
    }

    public void close() => Close();

    public void setup()
    {
        var total = PlayerData.Instance.CityWall().Newlevel;
        var (tiers, milestones) = (L_cq_sj.GetCqsj(), L_cq_sjmb.GetCqsjmb());
        scrollData.Clear();
        for (int t = 1; t < tiers.Count - 1; t++)
        {
            // A tier or milestone missing from the tables ends the list there.
            var m = 3 * t - 2;
            if (tiers.GetValueOrDefault(t) is not { } tier || tiers.GetValueOrDefault(t + 1) is not { } following
                || milestones.GetValueOrDefault(m) is not { } first || milestones.GetValueOrDefault(m + 1) is not { } second)
                break;
            float range = 1;
            if (total < tier.Sjsx)
                range = Math.Max((3f * tier.Djsx + total - tier.Sjsx) / (3 * tier.Djsx), 0);
            if (range > 0)
                curIndex = t - 1;
            scrollData.Add(new(range, following.Jieji_name, tier.Sjsx - 2 * tier.Djsx, tier.Sjsx - tier.Djsx,
                first.Tqs, second.Tqs, first.Icon, second.Icon));
        }
        WallscrollView.SetItems(Enumerable.Range(0, itemCountFunc()), (row, index) => updateFunc(index, row));
        WallscrollView.ScrollTo(curIndex);
    }

    public int itemCountFunc() => scrollData.Count;

    // A row's size; the list keeps its rows one height, so nothing asks for it.
    public static Vector2 itemSizeFunc_2(int index) => new(700, 300);

    /// <summary>The rows follow their data as they scroll, so there is nothing more to bring up to date.</summary>
    public void UpdateAllScrollViews() { }

    public void updateFunc(int index, WallProgressBar row)
    {
        var data = scrollData[index];
        row.SimpleSetup(data.range, data.nextlevelText, data.progressText_1, data.progressText_2, data.tq_1, data.tq_2, data.icon_1, data.icon_2);
    }
}
