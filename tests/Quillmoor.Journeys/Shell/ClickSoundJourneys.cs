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
        void Sounds(Sound expected, Action press)
        {
            heard.Clear();
            press();
            Assert.Equal([expected], heard);
        }

        Preferences.Set("challenge-current-level", 3);
        game.Start(NamedRole.Mid);
        game.Press("升级");
        Sounds(light, () => game.Press("每次使用10本"));
        game.Escape();

        game.OpenLobby();
        Sounds(light, () => game.PressNamed("PreviousLevel"));
        game.StartBattle();
        Sounds(click, () => game.Press(game.Find<DamageShare>()));
        Sounds(click, () => game.Press("状态"));
        Sounds(light, () => game.PressNamed("Speed"));
    });
}
