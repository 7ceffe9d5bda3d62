namespace Quillmoor.Game.Shell;

/// <summary>An entry in a list of activities: a picture, a title and a line about it.</summary>
[Template("KV/Prefabs/Common/EventButton")]
public sealed class EventButton : Button
{
    static readonly Skin Selected = Skin.Flat(Colour.Bytes(65, 86, 117)), Unselected = Skin.Flat(Colour.Bytes(64, 64, 64));

    readonly Image icon;
    // Lighter than the usual muted grey: small letters on the tab's grey or blue face would fade.
    internal static readonly Colour Subtitle = Colour.Hex(0xd6cfea);

    readonly Label title, desc;
    readonly HintMark hintMark;
    Action? onClick;

    /// <summary>The hub knows its own tabs, so the id that a set-up is given is not kept here.</summary>
    public int id;

    public EventButton() : base(Unselected) => this.Holding(
        new Row(padding: 16)
        {
            (icon = new Image().Sized(88)),
            new Column(gap: 2) { (title = Label.Value(size: 32)), (desc = Label.Muted(size: Theme.SmallSize).Coloured(Subtitle)) }.Grow(),
        },
        hintMark = new HintMark());

    // The button is its own picture: its skin is the background that a hub colours.
    Button button => this;

    Widget buttonImage => this;

    public void Setup(string title, string description, Action? action, int id = 0)
    {
        (this.title.Text, desc.Text, onClick) = (title, description, action);
        desc.Active = description.Length > 0;
        button.Clicked = OnButton;
    }

    public void SetIcon(string sheet, string name) => HeroUI.SetSprite(icon, sheet, name);

    /// <summary>The red dot, for a hub that keeps each tab's dot by name.</summary>
    public HintMark HintMark => hintMark;

    public void ShowHintMark(bool show) => hintMark.Active = show;

    public void SetSelected(bool selected) => buttonImage.Skin = selected ? Selected : Unselected;

    public void OnButton()
    {
        AudioManager.PlayClickAudio();
        onClick?.Invoke();
    }
}
