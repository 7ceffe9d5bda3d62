namespace Quillmoor.Workbench.Gallery;

/// <summary>The pictures of one run of the gallery, and what is wrong in them.</summary>
sealed class Album(string folder, int width, int height)
{
    public List<string> Faults { get; } = [];

    public int Count { get; private set; }

    /// <summary>Runs a scene in an empty world. An error that it logs is a fault.</summary>
    public void Play(string name, Action<Album> scene)
    {
        World.Begin(seed: 1);
        Log.Written += Note;
        Log.Guard(this, scene);
        Log.Written -= Note;

        void Note(LogEntry entry)
        {
            if (entry.IsError)
                Faults.Add($"{name}: {entry}");
        }
    }

    /// <summary>Writes what is on screen to "name.png" and checks its texts.</summary>
    public void Take(string name)
    {
        Faults.AddRange(FrameRenderer.SavePng(Path.Combine(folder, name + ".png"), width, height).Select(fault => $"{name}: {fault}"));
        Faults.AddRange(ToastCheck.Faults().Select(fault => $"{name}: {fault}"));
        Count++;
    }

    /// <summary>Adds "name.png" from a writer of its own, which answers how many things it could not draw.</summary>
    public void Insert(string name, Func<string, int> write)
    {
        if (write(Path.Combine(folder, name + ".png")) is > 0 and var failures)
            Faults.Add($"{name}: {failures} pictures cannot be drawn");
        Count++;
    }

    /// <summary>For what needs no game behind it: shows it in an empty world, lets it run for a moment and takes its picture.</summary>
    public void Take(string name, Action show, double seconds = 0.1)
    {
        World.Begin(seed: 1);
        show();
        for (var left = seconds; left > 0; left -= World.LongestStep)
            World.Step(Math.Min(left, World.LongestStep));
        Take(name);
    }
}
