namespace Quillmoor.Game.Progression;

/// <summary>The bar of the current tier. It fills smoothly, and celebrates or claims each milestone when it gets there.</summary>
public sealed class WallMainProgressBar : WallProgressBar
{
    const float barSpeed = 0.5f;

    L_cq_sj tier = null!;
    L_cq_sjmb[] milestones = [];
    float barTargetValue;

    /// <summary>The next of the tier's three milestones.</summary>
    int curIndex;

    public WallMainProgressBar() => Add(new Listen(getWallInfo, EventName.Refresh_WallInfo));

    static CityWallData Wall => PlayerData.Instance.CityWall();

    public void Setup()
    {
        tier = L_cq_sj.At(Wall.Newlevel);
        milestones = tier.Milestones();
        curIndex = milestones.Count(milestone => milestone.Need_sj <= Wall.Newlevel);
        SimpleSetup(tier, barTargetValue = tier.Progress(Wall.Newlevel));
    }

    public void updateItem() => SetupMilestones(milestones);

    protected override bool ShowsLastRank(L_cq_sj shown) => Wall.Newlevel >= shown.Sjsx;

    protected override void OnFrame()
    {
        if (progressBar.Value >= barTargetValue)
            return;
        progressBar.Value = Math.Min(progressBar.Value + barSpeed * GameTime.Delta, barTargetValue);
        if (progressBar.Value < barTargetValue || curIndex >= milestones.Length || Wall.Newlevel < milestones[curIndex].Need_sj)
            return;

        var passed = milestones[curIndex++];
        if (passed.Code == WallPrivilegeCode.ItemReward)
            MainService.Wall.Req3014(passed.Id);
        else
            World.Scene.Add(new PrivilegeCanvas()).Setup(passed);
        if (progressBar.Value == 1)
            Setup();
    }

    // Never beyond the end, which a full bar could not reach: the player may buy into the next tier while it is still filling.
    void getWallInfo() => barTargetValue = tier.Progress(Wall.Newlevel);
}
