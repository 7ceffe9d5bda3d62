using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Shell;

public sealed class HeaderSoundJourneys
{
    [Fact]
    public void TabsClickOnceAndARefusedTabIsSilent() => Journey.Play(game =>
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

        game.Start(NamedRole.New);
        Sounds(() => game.Press("英雄"), click);
        // Not open yet at the first levels: the press only says so.
        Sounds(() => game.Press("锻造"));
        Sounds(() => game.Press("战斗"), click);
    });
}
