namespace Quillmoor.Game.Progression;

/// <summary>Every tier of the prestige wall with its privileges, opened at the one that the player has got to.</summary>
public sealed class WallPreviewUI : KeptPopup
{
    readonly PooledList<WallProgressBar> WallscrollView =
        new(() => new WallProgressBar().Padded((32, 16, 0, 8)).Skinned(Skin.Well), cellHeight: 250, gap: 14);

    public WallPreviewUI() => Frame("进阶预览", width: 1300, height: 1000, content: WallscrollView);

    public void setup()
    {
        var total = PlayerData.Instance.CityWall().Newlevel;
        WallscrollView.SetItems(L_cq_sj.Tiers(), (row, tier) => row.SimpleSetup(tier, tier.Progress(total)));
        WallscrollView.ScrollTo(Math.Max(L_cq_sj.Tiers().Count(tier => tier.Progress(total) > 0) - 1, 0));
    }
}
