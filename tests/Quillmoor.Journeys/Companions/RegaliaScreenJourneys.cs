/*
 * Plays the 神器 and 旗帜 screens end to end against a server whose state the journeys seed through
 * turns. A journey starts a late role, skips three days, presses buttons by their captions, and
 * checks the shown texts, the client's player data or the requests sent. State picks the data of
 * the screen in play, and SkillsInBattle opens a battle to see what a worn flag adds to the hero.
 */
namespace Quillmoor.Journeys.Companions;

public class RegaliaScreenJourneys
{
    /// <summary>
    /// The same steps serve both screens; a row gives the caption, the upgrade material, the icon
    /// of the advanced entry and the item that unlocks it.
    /// </summary>
    [Theory]
    [InlineData("神器", ItemID.ArtifactSmithStone, 501001, 5101)]
    [InlineData("旗帜", ItemID.FlagFragment, 401001, 4101)]
    public void TheNormalOneRisesToANewClassAndAnAdvancedOneIsUnlockedStarredWornAndTakenOff(
        string screen, ItemID material, int icon, int item) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // The cast on the first arm gives both arms the common type RegaliaState, so one
            // assignment can seed either state.
            var state = screen == "神器" ? (RegaliaState)turn.Get<ArtifactState>() : turn.Get<FlagState>();
            (state.Class, state.Star, state.Exp) = (1, 9, 0);
            turn.Grant(material, 400);
            turn.Grant((ItemID)item, 3);
        });
        game.Skip(TimeSpan.FromDays(3));
        game.Press("进阶");
        game.Press(screen);
        game.Sees("1阶9星");
        game.Press("升级一次");
        // One press adds a single point to the seeded zero, so 1 shows that the reply has reached
        // the client's data.
        game.Until(() => State(game).CurrentExp == 1);
        // The press fills up the star from whatever experience it has; ten stars make a class, so
        // the press after star 10 gives class 2, star 1.
        game.Press("一键升级");
        game.Sees("1阶10星");
        game.Press("一键升级");
        game.Sees("2阶1星");
        game.Sees("力量加成+");

        game.Press("进阶" + screen);
        game.Sees("未解锁");
        game.Press("解锁");
        game.Sees("穿戴");
        game.Press("升级");
        // Unlocking leaves the entry at one star, so a single upgrade must give two.
        game.Until(() => State(game).Advanced.Single(entry => entry.icon == icon).star == 2);
        game.Press("穿戴");
        game.Sees("成功");
        game.Sees("卸下");
        game.Press("卸下");
        game.Sees("穿戴");
        // Zero stands for nothing worn.
        Assert.Equal(0, State(game).WornIcon);
        game.Press("技能预览");
        game.Sees("3星解锁技能效果");
    });

    [Fact]
    public void PassingStageFiftyFillsBothScreensAtOnce() => Journey.Play(game =>
    {
        // The stored level sets the stage that the lobby offers. With 49 passed on the server,
        // winning this one battle is what passes stage fifty.
        Preferences.Set("challenge-current-level", 50);
        game.Start(NamedRole.Late, turn =>
        {
            HeavyBattle.Equip(turn);
            turn.Role.Progress.ChallengeLevelPass = 49;
        });
        game.Skip(TimeSpan.FromDays(3));
        // Both classes are zero beforehand, so the ones at the end can only come from the battle.
        Assert.Equal((0, 0), (game.Player.Artifact().Class, game.Player.Flag().Class));
        game.OpenLobby();
        Assert.Equal("50", ((Label)UiQuery.ByName("Level")!).Text);
        game.StartBattle();
        game.UntilSettled();
        game.Sees("战斗结束");
        game.LeaveSettlement();

        game.Press("进阶");
        game.Press("神器");
        game.Sees("1阶");
        game.Press("进阶神器");
        game.Sees("未解锁");
        game.Escape();
        game.Press("进阶");
        game.Press("旗帜");
        game.Sees("1阶");
        game.Press("进阶旗帜");
        game.Sees("未解锁");
        Assert.Equal((1, 1), (game.Player.Artifact().Class, game.Player.Flag().Class));
        // The unlocking item lies in the backpack while the screen still says 未解锁: owning it does
        // not unlock the flag.
        Assert.Equal(1, game.Player.Backpack().GetItemCount((ItemID)4101));
    });

    [Fact]
    public void AWornFlagGoesIntoTheNextBattleWithItsSkill() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Grant((ItemID)4101, 1));
        game.Skip(TimeSpan.FromDays(3));
        // The attribute is made only to learn its class, by which the hero's attributes are then
        // counted.
        var skill = AttributeFactory.Create(AttributeType.力量点比例纯粹伤害, 1)!.GetType();
        var before = SkillsInBattle(game, skill);
        // SkillsInBattle leaves its battle running, and the menus are needed next.
        game.QuitBattle();

        game.Press("进阶");
        game.Press("旗帜");
        game.Press("进阶旗帜");
        game.Press("解锁");
        game.Press("穿戴");
        game.Sees("卸下");
        game.Escape();
        // Compared with the count before wearing, because the hero may carry such attributes of
        // its own.
        Assert.Equal(before + 1, SkillsInBattle(game, skill));
        Assert.Equal(401001, game.Player.Flag().CurrentWearAdvancedFlag);
    });

    [Fact]
    public void AWornFlagThatTheTablesDoNotKnowShowsThePlainFlagOnTheField() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.Skip(TimeSpan.FromDays(3));

        // A reply gone wrong: an unlocked flag of no known kind, worn.
        game.Receive(3101, new { flag = 0, list = new[] { new { icon = 0, star = 1, active = 1 } } });
        // The journey fails on any picture asked for and not there, as a flag named by its number would be.
        game.OpenLobby();
        game.StartBattle();
        Assert.Single(World.Scene.FindAll<BattleField>(), field => field.IsShown);
    });

    /// <summary>
    /// Enters a battle and counts the first hero's attributes of the given class, derived classes
    /// included. The battle stays open for the caller to leave.
    /// </summary>
    static int SkillsInBattle(GameDriver game, Type skill)
    {
        game.OpenLobby();
        game.StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single().heroes[0]!.data_in_battle.attributes.Count(skill.IsInstanceOfType);
    }

    [Fact]
    public void TheUpgradesAreCheckedAgainstTheCurrentStarsCostThoughTheLabelsShowTheNext() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            var state = turn.Get<ArtifactState>();
            (state.Class, state.Star, state.Exp) = (1, 2, 0);
            // Twelve is one short of the 13 that the label shows.
            turn.Grant(ItemID.ArtifactSmithStone, 12);
        });
        game.Skip(TimeSpan.FromDays(3));
        game.Press("进阶");
        game.Press("神器");
        game.Sees("12/13");
        Assert.Contains(UiQuery.All<Label>(), label => label.Text == "<color=#FF2F36>12</color>/13");
        // Twelve pay for the star the player stands on, so the request goes and the server has the last word.
        game.Press("一键升级");
        // Type 2 is the request of 一键升级; 升级一次 sends type 1.
        game.Until(() => game.Requests.Any(request => request.Id == 3102 && request.Data.Int("type") == 2));
        game.Until(() => game.Refusals.Any(note => note.Contains("升级所需道具不足")));
    });

    [Fact]
    public void UpgradeOnceWithNoStoneRefusesWithoutAsking() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => (turn.Get<ArtifactState>().Class, turn.Get<ArtifactState>().Star) = (1, 2));
        game.Skip(TimeSpan.FromDays(3));
        game.Press("进阶");
        game.Press("神器");
        game.Sees("0/1");
        Assert.Contains(UiQuery.All<Label>(), label => label.Text == "<color=#FF2F36>0</color>/1");
        game.Press("升级一次");
        game.Sees("升级所需道具不足");
        // The refusal text comes from the client alone, so no single-upgrade request may have gone
        // out.
        Assert.DoesNotContain(game.Requests, request => request.Id == 3102 && request.Data.Int("type") == 1);
    });

    /// <summary>
    /// Gives the artifact only when its advanced list has entries and its canvas is the one found,
    /// and the flag otherwise. Waits must call it inside their condition, so that the choice is
    /// made again at each try.
    /// </summary>
    static RegaliaData State(GameDriver game) => game.Player.Artifact().Advanced.Count > 0 && game.Find<RegaliaCanvas>() is ArtifactCanvas
        ? game.Player.Artifact()
        : game.Player.Flag();
}
