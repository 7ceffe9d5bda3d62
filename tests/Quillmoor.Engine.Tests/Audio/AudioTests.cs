/*
 * Checks sound from recipe text to mixed samples, without real audio output. Recipes are parsed
 * and rendered, or prepared as sounds and played on a mixer, and the tests then pull buffers from
 * it and measure peaks, loudness or jumps between samples. Time passes for the mixer only as
 * samples are pulled, so the order of changes and pulls decides what is heard.
 */
using Quillmoor.Engine.Audio;

namespace Quillmoor.Engine.Tests.Audio;

public sealed class AudioTests
{
    const int Rate = AudioMixer.SampleRate;

    // A low tone moves little from sample to sample, so any jump in it is a click.
    const string Hum = "level -12\nsine step=1 attack=0.01 100";
    const float SmoothStep = 0.02f;

    /// <summary>
    /// xUnit builds the class anew for each test case, so sounds left playing here do not reach
    /// another test.
    /// </summary>
    readonly AudioMixer mixer = new();

    public AudioTests() => mixer.ConnectDevice();

    /// <summary>
    /// Pitch is measured by counting rises through zero, one per cycle. Two one-second notes of
    /// C#3, about 138.6 Hz, make 277.
    /// </summary>
    [Theory]
    [InlineData("sine step=1 A4", 440)]
    [InlineData("triangle step=1 times=2 C#3", 277)]
    [InlineData("phrase two 200 -\nsine step=0.25 two*2 # a comment", 108)]
    public void Notes_sound_at_their_pitch(string recipe, int cycles)
    {
        float[] samples = Synthesiser.Render(SoundRecipe.Parse(recipe));
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), cycles - 1, cycles * 1.025);
    }

    [Theory]
    [InlineData("flute A4")]
    [InlineData("sine H4")]
    [InlineData("sine step=0 A4")]
    [InlineData("sine colour=3 A4")]
    [InlineData("sine gain=1")]
    [InlineData("echo 0.1 1")]
    public void A_wrong_line_is_named(string line) =>
        Assert.StartsWith("Line 2:", Assert.Throws<FormatException>(() => SoundRecipe.Parse("sine A4\n" + line)).Message);

    [Fact]
    public async Task Every_hit_of_a_frame_is_heard_and_the_pile_does_not_clip()
    {
        var hit = await Prepared("level -25\nsine step=0.3 1000");
        double LoudnessOf(int hits)
        {
            // A new mixer for each count keeps earlier copies out of the measurement.
            var fresh = new AudioMixer();
            fresh.ConnectDevice();
            for (int i = 0; i < hits; i++)
                fresh.Play(hit);
            var heard = new float[Rate];
            fresh.Fill(heard);
            Assert.InRange(heard.Max(Math.Abs), 0.01f, 0.91f);
            return Synthesiser.Loudness(heard);
        }

        // Plain adding would make ten copies 2.5 times as loud as four; asking for 1.5 leaves room
        // for the mixer to hold peaks down.
        Assert.True(LoudnessOf(10) > LoudnessOf(4) * 1.5, "Ten deaths are ten copies, not the first few.");
        Assert.True(LoudnessOf(50) > LoudnessOf(10), "The fiftieth copy is still heard.");
    }

    [Fact]
    public async Task A_din_of_different_sounds_does_not_clip()
    {
        for (int i = 0; i < 20; i++)
            mixer.Play(await Prepared(Hum));
        float[] din = Pull(1);
        Assert.InRange(din.Max(Math.Abs), 0.8f, 0.91f);
        // The peak may come close to the ceiling, but only under a fifth of the samples may sit
        // there, which hard clipping would exceed.
        Assert.True(din.Count(sample => Math.Abs(sample) > 0.89f) < din.Length / 5, "The waves have flat tops.");
    }

    [Fact]
    public async Task Restarting_stopping_and_muting_do_not_click()
    {
        var hum = await Prepared(Hum);
        var heard = new List<float>();
        Action[] changes = [
            () => mixer.Play(hum), () => mixer.Restart(hum), () => mixer.Stop(hum), () => mixer.Play(hum),
            () => mixer.SoundEffectVolume = Decibels.Silence,
        ];
        foreach (var change in changes)
        {
            change();
            // At 100 Hz, 0.1025 s is 10.25 cycles, so each change lands about a quarter cycle in,
            // near a crest, where an abrupt cut would jump furthest.
            heard.AddRange(Pull(0.1025));
        }
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second)), 0.001f, SmoothStep);
        Assert.Equal(0, heard[^1], 0.0001f);
    }

    [Fact]
    public async Task Music_loops_and_follows_only_its_own_volume()
    {
        (mixer.BackgroundVolume, mixer.SoundEffectVolume) = (-6, Decibels.Silence);
        mixer.Play(await Prepared("loop 1\n" + Hum));
        Pull(3);
        // The fourth second is far past the one-second note, so only a loop still sounds. The
        // recipe's -12 dB and the background's -6 dB add up to -18, untouched by the silenced
        // effects.
        Assert.Equal(-18, Decibels.FromGain(Synthesiser.Loudness(Pull(1))), 0.2f);
    }

    [Fact]
    public void Without_a_device_nothing_plays()
    {
        // The shared mixer has a device from the constructor, so this test needs its own. Samples
        // staying null shows that Play did not even render the sound.
        var (unplugged, hum, buffer) = (new AudioMixer(), new Sound(SoundRecipe.Parse(Hum)), new float[Rate]);
        unplugged.Play(hum);
        unplugged.Fill(buffer);
        Assert.Null(hum.Samples);
        Assert.Equal(0, buffer.Max());
    }

    static async Task<Sound> Prepared(string recipe)
    {
        var sound = new Sound(SoundRecipe.Parse(recipe));
        await sound.Prepare();
        return sound;
    }

    /// <summary>
    /// Successive pulls continue the same stream, so their buffers can be joined and searched for
    /// jumps.
    /// </summary>
    float[] Pull(double seconds)
    {
        float[] buffer = new float[(int)(seconds * Rate)];
        mixer.Fill(buffer);
        return buffer;
    }
}
