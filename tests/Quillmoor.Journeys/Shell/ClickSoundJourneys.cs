using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Shell;

public sealed class ClickSoundJourneys
{
    [Fact]
    public void ButtonsClickWhileStepsAndSwitchesClickSoftly() => Journey.Play(game =>
    {
        var (click, light) = (Sound.Load("SoundPrefabs/Click")!, Sound.Load("SoundPrefabs/LightClick")!);
        var heard = new List<Sound>();
        AudioMixer.Main.Playing += sound =>
        {
            if (sound == click || sound == light)
                heard.Add(sound);
        };
        void Sounds(Action press, params Sound[] expected)
        {
            heard.Clear();
            press();
            Assert.Equal(expected, heard);
        }

        Preferences.Set("challenge-current-level", 3);
        game.Start(NamedRole.Mid);
        game.Press("分享");
        var share = game.Find<ShareCanvas>();
        game.Settle();
        Sounds(() => game.Press(share.Tabs.Single(tab => UiQuery.Texts(tab).Contains("每日分享"))), click);
        // Its two pages switch without a sound.
        Sounds(() => game.Press("邀请好友", share.CurrentPart));
        game.Escape();
        // The store list opens and shuts without a sound.
        Sounds(() => game.Press("集市"));
        Sounds(() => game.Press("集市"));

        Sounds(() => game.Press("英雄"), click);
        game.Press("升级");
        // Only the book buttons sound on the book panel; its ten-books switch is quiet.
        Sounds(() => game.Press("每次使用10本"));
        game.Escape();

        game.OpenLobby();
        var previous = (Button)UiQuery.ByName("PreviousLevel")!;
        Sounds(() => game.PressNamed("PreviousLevel"), light);
        Sounds(() => game.PressNamed("PreviousLevel"), light);
        // At the first level its arrow is gone; a press that still lands on it does nothing and makes no sound.
        game.Settle();
        Sounds(previous.PerformClick);
        game.StartBattle();
        // A hero's damage share opens its panel without a sound: only the speed and the auto-ultimate switch sound in battle.
        Sounds(() => game.Press(game.Find<DamageShare>()));
        Sounds(() => game.Press("状态"), click);
        Sounds(() => game.PressNamed("Speed"), light);
    });
}
