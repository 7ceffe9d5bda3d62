namespace Quillmoor.Game.Shell;

/// <summary>An entry in a list of activities: a picture, a title and a line about it.</summary>
[Template("KV/Prefabs/Common/EventButton")]
public sealed class EventButton : Button
{
    static readonly Skin Selected = Skin.Flat(Colour.Bytes(65, 86, 117)), Unselected = Skin.Flat(Colour.Bytes(64, 64, 64));

    readonly Image icon;
    readonly Label title, desc;
    readonly HintMark hintMark;
    Action? onClick;

    public EventButton() : base(Unselected) => this.OnClick(OnButton).Holding(
        new Row(padding: 16)
        {
            (icon = new Image().Sized(88)),
            new Column(gap: 2) { (title = Label.Value(size: 32)), (desc = Label.Muted(size: Theme.SmallSize)) }.Grow(),
        },
        hintMark = new HintMark());

    /// <summary>The tab's number; the hubs know their own tabs, so nothing sets it and it stays 0.</summary>
    public int id { get; init; }

    /// <param name="id">Not kept, for the same reason.</param>
    public void Setup(string title, string description, Action? action, int id = 0) => (this.title.Text, desc.Text, onClick) = (title, description, action);

    public void SetIcon(string sheet, string name) => HeroUI.SetSprite(icon, sheet, name);

    /// <summary>The red dot, for a hub that keeps each tab's dot by name.</summary>
    public HintMark HintMark => hintMark;

    public void ShowHintMark(bool show) => hintMark.Active = show;

    public void SetSelected(bool selected) => Skin = selected ? Selected : Unselected;

    void OnButton()
    {
        AudioManager.PlayClickAudio();
        onClick?.Invoke();
    }
}
