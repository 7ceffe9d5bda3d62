/*
 * Checks the city wall's health, blessings, repairs and fall on the battle that the base fixture
 * sets up. Tests of progress first write the player's wall data and then call Wall.Setup, which
 * turns them into health and hero bonuses, so heroes are added after it. The others hit or heal
 * the wall directly and read its health, its callbacks or the texts on the screen. Data.Wall and
 * the camera's canvas size are static and are put back after use.
 */
namespace Quillmoor.Game.Tests.Battle;

public sealed class WallTests : BattleFixture
{
    private static CityWallData Progress => PlayerData.Instance.CityWall();

    public override void Dispose()
    {
        // The flag outlives the test instance, so leaving it set would switch later tests to the
        // prestige wall.
        Data.Wall = false;
        base.Dispose();
    }

    [Fact]
    public void The_levelled_wall_adds_up_its_levels_and_weakens_blessings_in_early_slots()
    {
        Progress.Level = 4;
        Progress.BlessingTypes[0] = CityWallBlessingType.提高城墙生命上限;
        Progress.BlessingTypes[4] = CityWallBlessingType.攻速光环;
        Wall.Setup(0.2f);
        var hero = AddHero();

        // 100 + 3 + 3 + 4, and a quarter of that; 5 attack for each of three levels.
        Assert.Equal(137, Wall.max_health);
        Assert.Equal((115, 1.075f), (hero.data_in_battle.攻击力(), hero.实际攻击速度));
    }

    [Fact]
    public void The_prestige_wall_grants_its_milestones_and_stat_points()
    {
        Data.Wall = true;
        Progress.Wall_level1 = Progress.Wall_level2 = Progress.Wall_level3 = 930;
        Progress.Newlevel = 2790;
        Wall.Setup(0);
        var milestones = L_cq_sjmb.GetCqsjmb().Values.Where(row => row.Id > 0).ToList();
        var stats = AddHero().data_in_battle;

        Assert.Equal(100 + milestones.Sum(row => row.Add_cqsm), Wall.max_health);
        Assert.True(CityWall.自动释放绝招());
        Assert.Equal(100 + CityWall.TotalStrengthEnhanced(), stats.属性点().strength, tolerance: 1f);
        Assert.Equal(stats.属性点().strength + milestones.Sum(row => row.Add_qdgj), stats.攻击力());
        Assert.InRange(stats.Rage, 1, 100);

        // This leaves the wall at 1 health, so the range from 2 below proves that the end of the
        // wave heals it.
        Wall.TakeHit(1, 0, Wall.max_health - 1);
        Builder.EndOfWave();
        Assert.InRange(Wall.health, 2, Wall.max_health);
    }

    [Fact]
    public void The_recovery_blessing_heals_every_five_seconds_and_never_above_full()
    {
        Progress.BlessingTypes[4] = CityWallBlessingType.每n秒恢复生命;
        // Setup(9) makes the full health 1000. The hit leaves 985, the first heal of 10 gives 995
        // after five seconds, and the second would give 1005 but stops at 1000.
        Wall.Setup(9);
        Wall.TakeHit(1, 0, 15);

        Assert.Equal(5, RunUntil(() => Wall.health == 995), tolerance: 0.03f);
        Run(5.1f);
        Assert.Equal(1000, Wall.health);
    }

    [Fact]
    public void Reinforcement_replaces_the_last_bonus()
    {
        // The hit leaves 80 of 100, and each reinforcement keeps that share. A bonus of 0.5 gives
        // 120 of 150, the same bonus again changes nothing, and 1 gives 160 of 200, counted from
        // the base of 100 and not from 150.
        Wall.TakeHit(1, 0, 20);
        Wall.加固(0.5f);
        Wall.加固(0.5f);
        Assert.Equal((120, 150), (Wall.health, Wall.max_health));
        Wall.加固(1);
        Assert.Equal((160, 200), (Wall.health, Wall.max_health));
    }

    [Theory]
    [InlineData(1080)]
    [InlineData(1350)]
    public void A_repair_rises_from_under_the_left_of_the_health_number_on_the_screen(float canvasHeight)
    {
        // The label is looked up before the hit, as its text changes with the health.
        var number = World.Scene.FindAll<WorldText>().Single(text => text.Text == "100/100");
        var before = Camera.CanvasSize;
        try
        {
            Run(Frame);
            Camera.CanvasSize = new Vector2(Camera.CanvasWidth, canvasHeight);
            Run(Frame);
            Wall.TakeHit(1, 0, 40);
            Wall.RecoverHealth(24);

            var repair = BattleTextCanvas.ShownTexts.Single(text => text.Label.Text == "+24");
            var below = number.Position - repair.Position;
            Assert.Equal(0.88f, below.X, 1e-4f);
            Assert.Equal(0.095f + 0.15f, below.Y, 1e-4f);
            // Half of the text's 36 canvas pixels, turned into world units, so that its lower edge
            // and not just its centre is compared with the view.
            var textHalfHeight = 36 / 2f / Camera.PixelsPerUnit;
            Assert.True(repair.Position.Y - textHalfHeight > Camera.View.Min.Y, $"{repair.Position} is below the screen.");
        }
        finally
        {
            // Runs after a failed assertion too, so that other tests keep the canvas size they
            // expect.
            Camera.CanvasSize = before;
        }
    }

    [Fact]
    public void Only_hits_that_land_are_heard_and_a_revival_prevents_the_fall()
    {
        Run(Frame); // after the field has taken over the wall
        var (hurt, fallen) = (0, 0);
        AddHero().AddAttribute(new Answer<Msg城墙受伤>(_ => hurt++), -1);
        Wall.failed_action = () => fallen++;
        Wall.SetAboutToFailAction(() =>
        {
            Wall.RecoverHealth(30);
            Wall.SetInvincible(8);
            Wall.SetInvincible(3);
            // Clearing the action makes the revival a single one, so the next fatal hit can bring
            // the wall down.
            Wall.about_to_fail_action = null;
        });

        // The expected counts take the hit with -1 as a miss. The second hit is fatal but revives
        // the wall at 30, and the third meets its invincibility, so one hit is heard.
        Wall.TakeHit(-1, 0, 500);
        Wall.TakeHit(1, 0, 500);
        Wall.TakeHit(1, 0, 500);
        Assert.Equal((30, 1, 0), (Wall.health, hurt, fallen));

        // Just over 3 seconds is enough because the later SetInvincible(3) replaced the 8. The
        // next hit fells the wall, and the one after it is neither heard nor counted as another
        // fall.
        Run(3.1f);
        Wall.TakeHit(1, 0, 500);
        Wall.TakeHit(1, 0, 500);
        Assert.Equal((0, 2, 1), (Wall.health, hurt, fallen));
    }

    [Fact]
    public void Only_the_number_tells_the_health_with_no_bar_or_plate_behind_it()
    {
        Wall.Setup(0);
        Wall.TakeHit(1, 0, 60);

        Assert.Equal("40/100", Wall.Object.FindAll<WorldText>().Single().Text);
        Assert.Empty(Wall.Object.FindAll<WorldBar>());
    }
}
