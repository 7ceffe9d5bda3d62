namespace Quillmoor.Game.Progression;

/// <summary>The bar of the current tier. It fills smoothly, and celebrates or claims each milestone when it gets there.</summary>
public sealed class WallMainProgressBar : WallProgressBar
{
    const float barSpeed = 0.5f;

    L_cq_sj tier = null!;
    float barTargetValue;

    // The tier's three milestones: their totals, privileges and icons.
    readonly List<int> levels = [], icons = [];
    readonly List<List<int>> tqs = [];

    /// <summary>The next of the tier's three milestones.</summary>
    int curIndex;

    /// <summary>What the next plain level gives: wall health and team attack.</summary>
    float nexthealth, nextdamage;

    public WallMainProgressBar() => Add(new Listen(getWallInfo, EventName.Refresh_WallInfo));

    static CityWallData Wall => PlayerData.Instance.CityWall();

    public void Setup()
    {
        tier = L_cq_sj.At(Wall.Newlevel);
        levels.Clear();
        tqs.Clear();
        icons.Clear();
        foreach (var milestone in tier.Milestones())
        {
            levels.Add(milestone.Need_sj);
            tqs.Add(milestone.Tqs);
            icons.Add(milestone.Icon);
        }

        curIndex = levels.Count(level => level <= Wall.Newlevel);
        SimpleSetup(tier, barTargetValue = tier.Progress(Wall.Newlevel));

        // Read before the total rises, so that the popup of a plain level names what that level gave.
        nextlevelAdd();
    }

    public void updateItem() => SetupMilestones(tier.Milestones());

    /// <summary>What the first plain level within the three milestones after the total gives; nothing at the top.</summary>
    public void nextlevelAdd()
    {
        (nexthealth, nextdamage) = (0, 0);
        if (L_cq_sjmb.NextLevel(Wall.Newlevel) is { } next)
            (nexthealth, nextdamage) = (next.Add_cqsm, next.Add_qdgj);
    }

    protected override bool ShowsLastRank(L_cq_sj shown) => Wall.Newlevel >= shown.Sjsx;

    protected override void OnFrame()
    {
        if (progressBar.Value >= barTargetValue)
            return;
        progressBar.Value = Math.Min(progressBar.Value + barSpeed * GameTime.Delta, barTargetValue);
        if (progressBar.Value < barTargetValue || curIndex >= levels.Count || Wall.Newlevel < levels[curIndex])
            return;

        if ((WallPrivilegeCode)tqs[curIndex].FirstOrDefault() == WallPrivilegeCode.ItemReward)
            MainService.Wall.Req3014(tier.Milestones()[curIndex].Id);
        else
            World.Scene.Add(new PrivilegeCanvas()).Setup(tqs[curIndex], icons[curIndex], nextdamage, nexthealth);
        nextlevelAdd();
        curIndex++;
        if (progressBar.Value == 1)
            Setup();
    }

    // Never beyond the end, which a full bar could not reach: the player may buy into the next tier while it is still filling.
    void getWallInfo() => barTargetValue = tier.Progress(Wall.Newlevel);
}
