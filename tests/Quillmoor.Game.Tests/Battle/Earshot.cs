using Quillmoor.Engine.Audio;
using Quillmoor.Game.Battle;

namespace Quillmoor.Game.Tests.Battle;

/// <summary>Puts a sound manager with a mixer of its own in the scene, and names each sound that it plays.</summary>
public sealed class Earshot
{
    readonly List<string> heard = [];

    public Earshot()
    {
        var mixer = new AudioMixer();
        var names = Sound.Paths.ToDictionary(path => Sound.Load(path)!, path => path[(path.LastIndexOf('/') + 1)..]);
        mixer.Playing += sound => heard.Add(names[sound]);
        World.Scene.Add(new AudioManager(mixer));
    }

    /// <summary>What the action played, in order. It runs in a frame of its own, as a press does.</summary>
    public string[] Of(Action action)
    {
        // The last click of an earlier world may carry this frame's number; marking the frame before stepping past it clears that.
        AudioManager.SkipClick();
        World.Step(0.02);
        heard.Clear();
        action();
        return [.. heard];
    }
}
