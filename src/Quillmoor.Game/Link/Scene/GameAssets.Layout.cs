namespace Quillmoor.Game.Link;

public sealed partial class GameAssets
{
    readonly HeaderBar header_bar_canvas;
    readonly Widget connecting_canvas;

    public GameAssets()
    {
        instance = this;
        Add(new AudioManager());
        header_bar_canvas = Add(new HeaderBar());

        connecting_canvas = Add(new Stack
        {
            new Button(Skin.Dim) { Reacts = false },
            new Stack(padding: (64, 36)) { Label.Value("正在连接...", size: 36) }.Skinned(Skin.Panel).At(Anchor.Centre),
        }.Hidden());
        connecting_canvas.SheetLayer = UiLayer.Popup;
    }
}
