/*
 * Checks the sound recipes and the way from a stored volume setting to the mixer's decibels. The
 * constructor puts a new mixer behind an AudioManager in the static World, and sets the static
 * Preferences and PlayerData which the volume settings read. The recipe tests load sounds by path
 * and measure their samples, while the volume tests write a preference and then step the world or
 * connect a device before they read the mixer.
 */
using Quillmoor.Engine.Assets;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Battle;
using Quillmoor.Game.GameData;

namespace Quillmoor.Game.Tests.Battle;

public sealed class SoundTests
{
    readonly AudioMixer mixer = new();

    public SoundTests()
    {
        World.Begin(1);
        Preferences.Open(null);
        // The guid ends the preference keys, which is why the tests below write names such as
        // "background-music7".
        PlayerData.Instance = new() { guid = "7" };
        World.Scene.Add(new AudioManager(mixer));
    }

    public static TheoryData<string> Recipes => [.. Sound.Paths];

    [Theory]
    [MemberData(nameof(Recipes))]
    public async Task Every_sound_is_level_and_neither_clips_nor_clicks(string path)
    {
        var sound = Sound.Load(path)!;
        await sound.Prepare();
        float[] samples = sound.Samples!;

        Assert.InRange(Decibels.FromGain(Synthesiser.Loudness(samples)), -28, -14);
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.81f);
        Assert.Equal(0, samples.Average(), 0.005f);
        // A jump between the last and the first sample would click where music repeats, so the two
        // must nearly meet. Other sounds must also start at exactly 0.
        Assert.Equal(samples[0], samples[^1], sound.IsMusic ? 0.02f : 0.002f);
        Assert.True(sound.IsMusic ? samples.Length >= 30 * AudioMixer.SampleRate : samples[0] == 0);
    }

    [Fact]
    public void Every_play_call_has_its_own_recipe()
    {
        var calls = typeof(AudioManager).GetMethods().Where(method => method.Name.StartsWith("Play")).ToList();
        // Invoking with neither target nor arguments works for static methods without parameters,
        // so a Play method of another shape would fail here.
        calls.ForEach(call => call.Invoke(null, null));
        Assert.DoesNotContain(Content.Missing, missing => missing.StartsWith("sound"));
        Assert.Equal(calls.Count, Sound.Paths.Count());
    }

    /// <summary>
    /// Half volume is 20 * log10(0.5) = -6.02 dB. Disabled, zero and negative settings end at the
    /// floor of -80, and 105 counts as 100.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(50, true, -6.02f)]
    [InlineData(50, false, -80)]
    [InlineData(0, true, -80)]
    [InlineData(-5, true, -80)]
    [InlineData(105, true, 0)]
    public void A_stored_volume_reaches_the_mixer_in_decibels(int stored, bool enabled, float decibels)
    {
        Preferences.Set("background-music7", stored);
        Preferences.Set("background-music7-enabled", enabled);
        World.Step(0.02);
        World.Step(0.02);
        Assert.Equal(decibels, mixer.BackgroundVolume, 0.01f);
        // Effects were not stored, so their default of 80 applies: 20 * log10(0.8) = -1.94 dB.
        Assert.Equal(-1.94f, mixer.SoundEffectVolume, 0.01f);
    }

    [Fact]
    public void Steps_stay_in_range_and_each_player_has_their_own_volume()
    {
        VolumeSetting.Effects.Volume = 5;
        VolumeSetting.Effects.Volume -= VolumeSetting.Step;
        // The fallback of -1 tells a stored 0 from a value that was not written.
        Assert.Equal(0, Preferences.GetInt("sound-effects7", -1));
        PlayerData.Instance = new() { guid = "8" };
        Assert.Equal(80, VolumeSetting.Effects.Volume);
    }

    [Fact]
    public void Only_a_changed_device_is_opened_again_with_small_buffers_and_either_way_the_volumes_follow()
    {
        var asked = new List<int>();
        mixer.ResetAsked += asked.Add;
        Preferences.Set("sound-effects7", 50);

        mixer.ConnectDevice();
        Assert.Empty(asked);
        Assert.Equal(-6.02f, mixer.SoundEffectVolume, 0.01f);

        Preferences.Set("sound-effects7", 100);
        mixer.ConnectDevice(deviceWasChanged: true);
        Assert.Equal([64], asked);
        Assert.Equal(0, mixer.SoundEffectVolume, 0.01f);
    }
}
