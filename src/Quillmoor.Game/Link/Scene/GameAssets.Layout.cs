namespace Quillmoor.Game.Link;

public sealed partial class GameAssets
{
    readonly Widget connecting_canvas;

    public GameAssets()
    {
        instance = this;
        Add(new AudioManager());
        Add(new HeaderBar());

        connecting_canvas = Add(new Stack
        {
            new Button(Skin.Dim) { Reacts = false },
            new Stack(padding: (64, 36)) { Label.Value("正在连接...", size: 36) }.Skinned(Skin.Panel).At(Anchor.Centre),
        }.Hidden());
        connecting_canvas.SheetLayer = UiLayer.Popup;
    }
}
