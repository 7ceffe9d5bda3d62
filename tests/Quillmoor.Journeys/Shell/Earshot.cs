using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Shell;

/// <summary>Names the sounds that the game plays while something is done. Made inside the journey, in the game's own copy.</summary>
sealed class Earshot
{
    readonly List<string> heard = [];

    public Earshot()
    {
        var names = Sound.Paths.ToDictionary(path => Sound.Load(path)!, path => path[(path.LastIndexOf('/') + 1)..]);
        AudioMixer.Main.Playing += sound => heard.Add(names.GetValueOrDefault(sound, "?"));
    }

    public string[] Of(Action action)
    {
        heard.Clear();
        action();
        return [.. heard];
    }

    /// <summary>Only the presses' own sounds, the click and the light click, that something makes.</summary>
    public string[] ClicksOf(Action action) => [.. Of(action).Where(name => name is "Click" or "LightClick")];
}
