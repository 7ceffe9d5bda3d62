namespace Quillmoor.Journeys.Shell;

public sealed class ClickSoundJourneys
{
    [Fact]
    public void ButtonsClickWhileStepsAndSwitchesClickSoftly() => Journey.Play(game =>
    {
        var ears = new Earshot();
        void Sounds(Action press, params string[] expected) => Assert.Equal(expected, ears.ClicksOf(press));

        Preferences.Set("challenge-current-level", 3);
        game.Start(NamedRole.Mid);
        game.Press("分享");
        var share = game.Find<ShareCanvas>();
        game.Settle();
        Sounds(() => game.Press(share.Tabs.Single(tab => UiQuery.Texts(tab).Contains("每日分享"))), "Click");
        // Its two pages switch without a sound.
        Sounds(() => game.Press("邀请好友", share.CurrentPart));
        game.Escape();
        // The store list opens and shuts without a sound.
        Sounds(() => game.Press("集市"));
        Sounds(() => game.Press("集市"));

        Sounds(() => game.Press("英雄"), "Click");
        game.Press("升级");
        // Only the book buttons sound on the book panel; its ten-books switch is quiet.
        Sounds(() => game.Press("每次使用10本"));
        game.Escape();

        game.OpenLobby();
        var previous = (Button)UiQuery.ByName("PreviousLevel")!;
        Sounds(() => game.PressNamed("PreviousLevel"), "LightClick");
        Sounds(() => game.PressNamed("PreviousLevel"), "LightClick");
        // At the first level its arrow is gone; a press that still lands on it does nothing and makes no sound.
        game.Settle();
        Sounds(previous.PerformClick);
        game.StartBattle();
        // A hero's damage share opens its panel without a sound: only the speed and the auto-ultimate switch sound in battle.
        Sounds(() => game.Press(game.Find<DamageShare>()));
        Sounds(() => game.Press("状态"), "Click");
        Sounds(() => game.PressNamed("Speed"), "LightClick");
    });
}
