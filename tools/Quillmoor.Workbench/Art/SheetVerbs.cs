namespace Quillmoor.Workbench.Art;

/// <summary>A verb that draws the pictures under a path prefix into one PNG.</summary>
abstract class ArtVerb(string name, string subject, int usualCellSize) : IVerb
{
    public string Name => name;

    public string Help => $"<prefix,...> <file.png> [cell size]: {subject}";

    public int Run(string[] args)
    {
        var size = usualCellSize;
        if (args.Length is not (2 or 3) || (args.Length == 3 && !(int.TryParse(args[2], out size) && size >= 16)))
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        // Run from the repository, it shows the drawings as they are now, with no build in between.
        if (Directory.Exists("content/art"))
            Content.Source = ContentSource.FromFolder("content");
        var sprites = ArtSheets.Under(args[0]);
        var failures = Write(sprites, args[1], size);
        Console.WriteLine($"{sprites.Count} pictures in {args[1]}");
        return failures == 0 && sprites.Count > 0 ? 0 : 1;
    }

    protected abstract int Write(List<Sprite> sprites, string file, int cellSize);
}

sealed class SheetVerb() : ArtVerb("sheet", "a labelled contact sheet of pictures", 180)
{
    protected override int Write(List<Sprite> sprites, string file, int cellSize) => ArtSheets.WriteContactSheet(sprites, file, cellSize);
}

sealed class StripsVerb() : ArtVerb("strips", "the clips of figures, frame by frame", 112)
{
    protected override int Write(List<Sprite> sprites, string file, int cellSize) => ArtSheets.WriteStrips(sprites, file, cellSize);
}
