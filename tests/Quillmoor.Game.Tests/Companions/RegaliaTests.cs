/*
 * Checks the flag and artifact features from server reply to screen. Message 3100 carries the
 * flag's normal class and star and 3101 its advanced list; 3102 and 3103 do the same for the
 * artifact. Receive passes a reply to the services and returns the events raised, after which the
 * tests read the player's data, the red dots, the toasts or an opened canvas. Where an answer is
 * treated differently depending on the request before it, the Req call comes first. The later
 * tests check that the tables and the attribute factory cover each other.
 */
namespace Quillmoor.Game.Tests.Companions;

public class RegaliaTests : CompanionTest
{
    [Fact]
    public void OnlyAnUpgradeThatReachesAStarAnnouncesIt()
    {
        // After a request with 0, reaching star 2 raises nothing but the refresh.
        MainService.Flag.Req3100(0);
        Assert.Equal([EventName.Refresh_FlagNormal], Receive(3100, """{"class": 1, "star": 2, "exp": 0}"""));
        MainService.Flag.Req3100(1);
        // After a request with 1, a reply that moves only exp stays unannounced too. The next one
        // reaches star 3 and raises the tips event before the refresh.
        Assert.Equal([EventName.Refresh_FlagNormal], Receive(3100, """{"class": 1, "star": 2, "exp": 1}"""));
        Assert.Equal([EventName.Refresh_FlagLevelUpTips, EventName.Refresh_FlagNormal], Receive(3100, """{"class": 1, "star": 3, "exp": 0}"""));
    }

    [Theory]
    [InlineData(3, 10, 84, true, true)]
    [InlineData(3, 10, 83, true, false)]
    [InlineData(3, 10, 84, false, false)]
    [InlineData(15, 10, 99_999, true, false)]
    public void TheNormalDotShowsWhenTheNextStarIsPaidFor(int @class, int star, int stones, bool petsOpen, bool red)
    {
        // The constructor has opened pets, so the closed case is set here, before the reply after
        // which the dot is read. With exp 5 the next star costs exactly 84 stones, 83 is one
        // short, and class 15 star 10 has no next star to pay for.
        PetSystemData.isPetOpen = petsOpen;
        Give(5000, stones);
        Receive(3102, $$"""{"class": {{@class}}, "star": {{star}}, "exp": 5}""");
        Assert.Equal(red, ArtifactNormalView.HasRed);
    }

    [Theory]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, 2, 1, false)]
    [InlineData(1, 2, 2, true)]
    [InlineData(1, 5, 99, false)]
    public void TheAdvancedDotShowsWhenAnUnlockOrAStarIsPaidFor(int active, int star, int held, bool red)
    {
        // Item 4101 pays for icon 401001. One unlocks it and star 2 needs two for the next, while
        // at star 5 even 99 light no dot, since that is the last star.
        Give(4101, held);
        Receive(3101, $$"""{"flag": 0, "list": [{"icon": 401001, "active": {{active}}, "star": {{star}} }]}""");
        Assert.Equal(red, FlagAdvancedView.HasRed);
    }

    [Fact]
    public void WearingToastsOnceAndUnlistedEntriesStay()
    {
        const string Worn = """{"shenqi": 502001, "list": [{"icon": 502001, "active": 1, "star": 3}]}""";
        Receive(3103, """{"shenqi": 0, "list": [{"icon": 501001, "active": 0, "star": 1}, {"icon": 502001, "active": 0, "star": 1}]}""");
        // The toast belongs to this request: the first answer uses it up, so the same reply again
        // adds no second toast.
        MainService.Artifact.Req3103(502001, 1);
        Receive(3103, Worn);
        Receive(3103, Worn);
        Assert.Equal(1, ToastCount());
        // The worn reply lists 502001 alone, so 501001 keeps its earlier state, still locked and
        // not worn.
        Assert.Equal([(true, false), (false, true)], Player.Artifact().AdvancedArtifactDatas.Select(entry => (entry.isLock, entry.IsWear)));

        // Without a list no event is raised, yet the worn id is still taken over as 0.
        Assert.Empty(Receive(3103, """{"shenqi": 0}"""));
        Assert.Equal(0, Player.Artifact().CurrentWearAdvancedArtifact);
    }

    // The tips tell the step just reached, even when another answer changes the star while they play.
    [Fact]
    public void TheLevelUpTipsTellTheStepReachedWhateverArrivesMeanwhile()
    {
        MainService.Artifact.Req3102(0);
        Receive(3102, """{"class": 2, "star": 1, "exp": 0}""");
        var screen = World.Scene.Add(new ArtifactCanvas());
        screen.Show();
        screen.normalArtifactView.OnLevelUp();
        HashSet<string> tips = [];
        Steps(0.6);
        // Arrives while the tips for star 1 are still playing; the four tips gathered over the
        // whole time must be those of one step.
        Receive(3102, """{"class": 2, "star": 2, "exp": 0}""");
        Steps(1.6);
        Assert.Equal(4, tips.Count);
        Assert.Contains(tips, tip => tip.StartsWith("全队攻击力+"));

        // Looks at the toasts after every short step, because one may be gone by the end. The set
        // drops repeats, and only texts with a plus sign count as tips.
        void Steps(double seconds)
        {
            for (var left = seconds; left > 0; left -= 0.05)
            {
                World.Step(0.05);
                tips.UnionWith(World.Scene.FindAll<PopupMessageCanvas>().SelectMany(toast => UiQuery.All<Label>(toast))
                    .Select(label => label.Text).Where(text => text.Contains('+')));
            }
        }
    }

    [Fact]
    public void TheTablesCoverEveryStep()
    {
        foreach (var regalia in new RegaliaData[] { Player.Flag(), Player.Artifact() })
        {
            (regalia.Class, regalia.Star) = (1, 0);
            Assert.NotNull(regalia.NormalRow(1, 0));
            // The 150 steps match 15 classes of ten stars, counted from class 1 star 0. A missing
            // row sets the pair to (0, 0), which keeps the walk from ending at the maximum.
            for (int step = 0; step < 150; step++)
                (regalia.Class, regalia.Star) = regalia.NextNormalRow() is { } next ? (next.Class, next.Star) : (0, 0);
            Assert.True(regalia.IsAtMaximum);
        }

        // Flag and artifact steps are pooled and grouped by icon, so each of the 14 kinds must
        // describe its five stars in five different ways.
        var kinds = L_flagstar_upgrade.All.Select(row => row.Step).Concat(L_Advanced_Artifact.All.Select(row => row.Step)).GroupBy(row => row.Icon).ToList();
        Assert.Equal(14, kinds.Count);
        Assert.All(kinds, stars => Assert.Equal(5, stars.Select(row => row.DescribeSkill()).Distinct().Count()));
    }

    [Fact]
    public void EveryAttributeThatTheTablesGrantBuildsFromOneValue()
    {
        // Goods that have no rune row give null here, and OfType drops them.
        var runes = L_goods.All.Select(goods => L_ozt_jxxt.GetData(goods.Id)).OfType<L_ozt_jxxt>().ToList();
        int[] types =
        [
            .. L_flagstar_upgrade.All.Select(row => row.GetAttrType()).Concat(L_Advanced_Artifact.All.Select(row => row.GetAttrType())),
            .. L_Pet_Cultivate_Entry.All.Select(row => row.Attributeid),
            .. runes.SelectMany(rune => rune.GetBaseAttrDict().Keys.Concat(rune.GetAdvanceAttrDict().Keys)),
            .. runes.Where(rune => rune is { Jh_skill: 1, Pz: <= 3 }).Select(rune => rune.GetSkillType()),
        ];
        // A type that a table grants but the factory does not know gives null and fails here, so a
        // new attribute in the tables needs its case in the factory.
        Assert.All(types.Distinct(), type => Assert.NotNull(AttributeFactory.Create((AttributeType)type, 0.1f)));
    }

    [Fact]
    public void ThePreviewReadsTheTableByIconWhetherOrNotTheArtifactIsListed()
    {
        var preview = World.Scene.Add(new ArtifactSkillPreviewCanvas());
        var (fourth, fifth) = (L_Advanced_Artifact.GetAdvancedAritfactByIconAndStar(503001, 4)!.Step, L_Advanced_Artifact.GetAdvancedAritfactByIconAndStar(503001, 5)!.Step);
        // No artifact list has been received, so the texts can come only from the table. At star 4
        // the preview shows the current skill, the star that unlocks the next, and that skill; at
        // 5 there is no next, so the same description stands on both sides of 已满星.
        preview.Setup(503001, 4, 5);
        Assert.Equal([fourth.DescribeSkill(), "5星解锁技能效果", fifth.DescribeSkill()], UiQuery.Texts(preview).Where(text => text != "技能预览"));
        preview.Setup(503001, 5, 5);
        Assert.Equal([fifth.DescribeSkill(), "已满星", fifth.DescribeSkill()], UiQuery.Texts(preview).Where(text => text != "技能预览"));
    }

    [Fact]
    public void TheChosenTabHasItsLabelFullAndBoldTheOtherGrey()
    {
        var screen = World.Scene.Add(new ArtifactCanvas());
        screen.Show();
        // The caption can occur elsewhere on the screen, so the label must also lie inside a
        // button to count as the tab.
        Label Tab(string text) => UiQuery.All<Label>(screen).First(label => label.Text == text && label.FindAbove<Button>() is not null);
        (Colour, bool) Look(string text) => (Tab(text).Colour, Tab(text).IsBold);
        Assert.Equal([(Colour.White, true), (new Colour(0.6f, 0.6f, 0.6f), false)], [Look("神器"), Look("进阶神器")]);
        screen.SwitchToAdvanced();
        Assert.Equal([(new Colour(0.6f, 0.6f, 0.6f), false), (Colour.White, true)], [Look("神器"), Look("进阶神器")]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnEitherScreenOnlyTheTabsAndTheNormalUpgradesClick(bool flag)
    {
        var ears = new Quillmoor.Game.Tests.Battle.Earshot();
        // Both lists hold one unlocked and one locked entry, so whichever screen is opened shows
        // two cells in different states.
        Receive(3103, """{"shenqi": 0, "list": [{"icon": 501001, "active": 1, "star": 1}, {"icon": 502001, "active": 0, "star": 1}]}""");
        Receive(3101, """{"flag": 0, "list": [{"icon": 401001, "active": 1, "star": 1}, {"icon": 402001, "active": 0, "star": 1}]}""");
        RegaliaCanvas screen = flag ? World.Scene.Add(new FlagCanvas()) : World.Scene.Add(new ArtifactCanvas());
        // The two screens name their views and tabs differently; the switch brings them under
        // common names so that the same presses run on both.
        var (normal, advanced, normalTab, advancedTab) = screen switch
        {
            FlagCanvas f => (f.normalFlagView, f.advancedFlagView, f.normalFlagButton, f.advancedFlagButton),
            ArtifactCanvas a => (a.normalArtifactView, a.advancedArtifactView, a.normalArtifactButton, a.advancedArtifactButton),
            _ => throw new InvalidOperationException(),
        };
        screen.Show();
        World.Step(0.02);
        Button Captioned(Widget within, string caption) => within.FindAll<Button>().First(button => button.Text == caption);

        foreach (var press in (Button[])[Captioned(normal, "升级一次"), Captioned(normal, "一键升级"), normalTab])
            Assert.True(ears.Of(press.PerformClick) is ["Click"], press.Text);
        // Pressed apart from the others because it leaves the normal view, and the presses that
        // follow belong to the advanced one.
        Assert.Equal(["Click"], ears.Of(advancedTab.PerformClick));
        var cells = advanced.FindAll<RegaliaAdvancedItem>().ToList();
        Assert.Equal(2, cells.Count);
        // The buttons are looked up before the first press, so choosing a cell cannot change which
        // ones are pressed.
        foreach (var press in (Button[])[cells[0], cells[1], Captioned(advanced, "技能预览"), advanced.FindAll<Button>().First(button => button.Text is "升级" or "解锁")])
            Assert.Empty(ears.Of(press.PerformClick));
        // Looked up after the cells were pressed, since its caption depends on the state of the
        // chosen entry.
        Assert.Empty(ears.Of(advanced.FindAll<Button>().First(button => button.Text is "穿戴" or "卸下" or "未解锁").PerformClick));

        // The preview that a press above opened closes without a sound too.
        var preview = UiQuery.Find<RegaliaSkillPreviewCanvas>()!;
        Assert.Empty(ears.Of(preview.CloseButton.PerformClick));
    }
}
