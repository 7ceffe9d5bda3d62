/*
 * Builds the game scene's widget tree: the header bar with its screens, of which only the hero's
 * is left showing, and the connecting overlay, which starts hidden until ShowConnectingCanvas asks
 * for it through Host.
 */
namespace Quillmoor.Game.Link;

public sealed partial class GameAssets
{
    readonly HeaderBar header_bar_canvas;
    readonly HeroUI hero_canvas;

    /// <summary>The main screens other than the hero's: the scene opens on the hero screen, with these hidden.</summary>
    readonly List<TabScreen> other_canvas;

    readonly Widget connecting_canvas;

    public GameAssets()
    {
        // Set before the tree is built, yet Host ignores it until this object has a parent.
        instance = this;
        Add(new AudioManager());
        header_bar_canvas = Add(new HeaderBar());
        hero_canvas = header_bar_canvas.GetHeroUI();
        other_canvas = [.. header_bar_canvas.Screens().Where(screen => screen != hero_canvas)];
        other_canvas.ForEach(screen => screen.Hide());
        header_bar_canvas.Show();
        hero_canvas.Show();

        connecting_canvas = Add(new Stack
        {
            new Button(Skin.Dim) { Reacts = false },
            new Stack(padding: (64, 36)) { Label.Value("正在连接...", size: 36) }.Skinned(Skin.Panel).At(Anchor.Centre),
        }.Hidden());
        connecting_canvas.SheetLayer = UiLayer.Popup;
    }
}
