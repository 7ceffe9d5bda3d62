namespace Quillmoor.Game.Gear;

/// <summary>A page's tab, with its red dot. The black shop, the lucky find and the recharge screen make their tabs of it.</summary>
[Template(TemplatePath)]
public sealed class BlackPageBtn : Widget
{
    public const string TemplatePath = "KV/Prefabs/BlackShop/BlackPageBtn";

    static readonly Colour Dim = new(0.7372549f, 0.7372549f, 0.7372549f);

    /// <summary>The tab's picture before it is tinted.</summary>
    public static readonly Skin Ground = Skin.Blue;

    public BlackPageBtn()
    {
        button = new Button(Ground) { (nameText = Label.Value("", 32).Centred()), (hintMark = new HintMark()) }.Tall(96);
        Add(button);
        bg = button;
    }

    public int type = 1;

    public bool isHint;

    public readonly Label nameText;

    public readonly HintMark hintMark;

    /// <summary>The background, tinted white when chosen and grey otherwise; the caption keeps its colour.</summary>
    public readonly Button bg;

    public readonly Button button;

    public Action? onClick;

    public void Setup(int type, string title, Action? onClick)
    {
        (this.type, nameText.Text, this.onClick) = (type, title, onClick);
        button.Clicked = OnButton;
    }

    public void OnButton()
    {
        AudioManager.PlayClickAudio();
        onClick?.Invoke();
    }

    public void setLightorGray(bool isLight) => bg.Skin = Ground.Tinted(isLight ? Colour.White : Dim);

    public void SethintMark(bool show) => (isHint, hintMark.Active) = (show, show);
}
