namespace Quillmoor.Bootstrap;

public sealed partial class HotUpdater
{
    readonly Label tip, error;
    readonly Bar barUI;

    HotUpdater(LaunchOptions options)
    {
        this.options = options;
        // The bar lies where the start scene's does, so that one seems to go on as the other.
        Add(new Column(gap: 16)
        {
            // Plain, since an error may quote what a server said.
            (error = new Label(size: 32) { ReadsTags = false }
                .Bold().Centred().Padded((32, 24)).Skinned(Skin.Well).Hidden()),
            (tip = new Label(size: 32).Bold().Centred().Outlined().Padded((24, 10))),
            (barUI = new Bar(Skin.GoldFill)),
        }.Wide(1400).At(Anchor.Bottom, 0, 96));
    }

    /// <summary>Opens the launcher scene at the end of the frame; the update then begins by itself.</summary>
    public static void Open(LaunchOptions options) => World.LoadScene(new Template("Launcher", () => new SceneObject().With(
        new SceneObject().With(new SpriteRenderer("Start/Background") { SortingOrder = -1 }),
        new SceneObject { LocalPosition = new(0, 1.1f) }.With(new SpriteRenderer("Start/Title")),
        new HotUpdater(options))));
}
