/*
 * Fills the running game's window with a fixed load of pictures, texts and panels, to give the
 * other window figures a floor to be divided by. The constructor hides what the scene shows and
 * adds its own objects; the caller waits for Ready before timing frames, and Dispose puts the
 * game's objects back.
 */
namespace Quillmoor.Workbench.Bench;

/// <summary>
/// The floor that a frame of the heavy battle is measured against: 400 pictures, 100 outlined texts and 24 panels, drawn by the
/// same engine in the same window, with nothing else shown and nothing simulated.
/// </summary>
sealed class BareScene : IDisposable
{
    const int Pictures = 400, Texts = 100, PanelRows = 4, PanelsARow = 6;

    readonly List<SceneObject> hidden;
    readonly SceneObject world, sheet;

    public BareScene()
    {
        // Taken before this scene adds its own objects, so those stay visible. Only active
        // children are listed, so Dispose does not wake one that was already inactive.
        hidden = [.. World.Scene.Children.Where(child => child.Active)];
        hidden.ForEach(child => child.Active = false);

        var dice = new Dice(7);
        var view = Camera.View;
        // Sorted before the cut, so the choice does not hang on the order of AllPaths. With eight
        // sprites each is drawn 50 times; with none the modulo below would throw.
        var sprites = Sprite.AllPaths.Where(path => path.StartsWith("Enemies/", StringComparison.Ordinal)).Order().Take(8)
            .Select(path => Sprite.Load(path)!).ToList();
        world = World.Scene.Add(new SceneObject { Name = "Bare scene" });
        for (var i = 0; i < Pictures; i++)
            Place(new SpriteRenderer(sprites[i % sprites.Count]) { Height = 1 });
        for (var i = 0; i < Texts; i++)
            Place(new WorldText { Text = $"{dice.Range(1, 999)}.{dice.Below(10)}K", FontSize = 30, IsBold = i % 2 == 0 });

        var rows = new Column(gap: 12);
        for (var row = 0; row < PanelRows; row++)
        {
            var panels = new Row(gap: 12);
            for (var panel = 0; panel < PanelsARow; panel++)
                panels.Add(new Panel { Width = 220, Height = 120 });
            rows.Add(panels);
        }
        sheet = World.Scene.Add(new Stack(padding: 40).With(rows));
        Ready = () => sprites.All(sprite => sprite.IsReady);

        void Place(Renderer renderer) => world.Add(new SceneObject
        {
            LocalPosition = new(dice.Range(view.Min.X, view.Max.X), dice.Range(view.Min.Y, view.Max.Y)),
        }.With(renderer));
    }

    public Func<bool> Ready { get; }

    public void Dispose()
    {
        world.Destroy();
        sheet.Destroy();
        hidden.ForEach(child => child.Active = true);
    }
}
