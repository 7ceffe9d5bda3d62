namespace Quillmoor.Game.Progression;

/// <summary>The bar of the current tier. It fills smoothly, and celebrates or claims each milestone when it gets there.</summary>
public sealed class WallMainProgressBar : WallProgressBar
{
    const float barSpeed = 0.5f;

    float barTargetValue;

    // The tier's three milestones: their totals, privileges and icons.
    readonly List<int> levels = [], icons = [];
    readonly List<List<int>> tqs = [];

    /// <summary>The tier's end total, and how many upgrades of each line it allows.</summary>
    int limit, singlelimit;

    /// <summary>The next of the tier's three milestones.</summary>
    int curIndex;

    /// <summary>What the next plain level gives: wall health and team attack.</summary>
    float nexthealth, nextdamage;

    /// <summary>Makes the popup that announces a passed milestone.</summary>
    readonly Func<PrivilegeCanvas> privilegeCanvas = () => new PrivilegeCanvas();

    public WallMainProgressBar() => Add(new Listen(getWallInfo, EventName.Refresh_WallInfo));

    static CityWallData Wall => PlayerData.Instance.CityWall();

    public void Setup()
    {
        wallLevel = Wall.Newlevel;
        judgeMaxLevel();
        (limit, singlelimit) = (0, 0);
        var tiers = L_cq_sj.GetCqsj();
        if (isMaxLevel && (tiers.GetValueOrDefault(tiers.Count - 1), tiers.GetValueOrDefault(tiers.Count - 2)) is ({ } closing, { } top))
        {
            (curjieji, curjiejiindex, limit, singlelimit) = (closing.Jieji_name, top.Jieji, top.Sjsx, top.Djsx);
            endName = closing.Jieji_name;
        }
        else if (!isMaxLevel && L_cq_sj.Ending(tiers, wallLevel) is { } tier)
        {
            (curjieji, curjiejiindex, limit, singlelimit) = (tier.Jieji_name, tier.Jieji, tier.Sjsx, tier.Djsx);
            endName = nextjieji = tiers.GetValueOrDefault(tier.Id + 1)?.Jieji_name ?? "";
        }

        levels.Clear();
        tqs.Clear();
        icons.Clear();
        foreach (var milestone in L_cq_sjmb.OfTier(L_cq_sjmb.GetCqsjmb(), curjiejiindex))
        {
            levels.Add(milestone.Need_sj);
            tqs.Add(milestone.Tqs);
            icons.Add(milestone.Icon);
        }

        if (levels.FindIndex(level => level > wallLevel) is >= 0 and var next)
            curIndex = next;
        // A table too short for the tier's privileges leaves the bar as it was.
        if (levels.Count >= 2)
            SimpleSetup(barTargetValue = Progress(), endName, levels[0], levels[1], tqs[0], tqs[1], icons[0], icons[1]);

        // Read before the total rises, so that the popup of a plain level names what that level gave.
        nextlevelAdd();
    }

    /// <summary>The name at the bar's end: the tier that follows, or the closing one at the top.</summary>
    string endName = "";

    public void updateItem()
    {
        if (levels.Count >= 2)
            SetupCells(tqs[0], tqs[1], icons[0], icons[1], levels[0], levels[1]);
    }

    /// <summary>What the first plain level within the three milestones after the total gives; nothing at the top.</summary>
    public void nextlevelAdd()
    {
        (nexthealth, nextdamage) = (0, 0);
        if (isMaxLevel)
            return;
        var (count, reached) = (L_cq_sjmb.GetCqsjmb().Count, 1);
        for (var key = 1; key < count && L_cq_sjmb.GetCqSjmb_byid(key) is { } row && row.Need_sj <= Wall.Newlevel; key++)
            reached = key;
        var plain = Enumerable.Range(reached + 1, 3).Select(L_cq_sjmb.GetCqSjmb_byid).TakeWhile(row => row is not null)
            .FirstOrDefault(row => row!.Code == WallPrivilegeCode.PlainLevel);
        if (plain is not null)
            (nexthealth, nextdamage) = (plain.Add_cqsm, plain.Add_qdgj);
    }

    protected override bool ShowsLastRank(string nextName) => isMaxLevel;

    protected override void OnFrame()
    {
        if (progressBar.Value >= barTargetValue)
            return;
        progressBar.Value = Math.Min(progressBar.Value + barSpeed * GameTime.Delta, barTargetValue);
        if (progressBar.Value < barTargetValue || curIndex >= levels.Count || wallLevel < levels[curIndex])
            return;

        if ((WallPrivilegeCode)tqs[curIndex].FirstOrDefault() == WallPrivilegeCode.ItemReward)
            MainService.Wall.Req3014(Wall.Cq_jmID);
        else
            World.Scene.Add(privilegeCanvas()).Setup(tqs[curIndex], icons[curIndex], nextdamage, nexthealth);
        nextlevelAdd();
        curIndex++;
        if (progressBar.Value == 1)
            Setup();
    }

    // Never beyond the end, which a full bar could not reach: the player may buy into the next tier while it is still filling.
    // With no tier above the total there is nothing to fill, and the bar stays where it is.
    float Progress() => singlelimit == 0 ? progressBar.Value : Math.Clamp((3f * singlelimit + wallLevel - limit) / (3 * singlelimit), 0, 1);

    /// <summary>Lets go of the wall's news; nothing calls it, as the bar listens only while it is shown.</summary>
    public void onEnabled() => Eventer.Ins.Remove(EventName.Refresh_WallInfo, getWallInfo);

    public void getWallInfo()
    {
        wallLevel = Wall.Newlevel;
        judgeMaxLevel();
        barTargetValue = Progress();
    }
}
