namespace Quillmoor.Game.Companions;

/// <summary>One title of the wardrobe: locked until owned, framed when chosen, ticked when worn.</summary>
[Template("KV/Prefabs/Fashion/FashionTitleItem")]
public sealed class FashionTitleItem : Button
{
    readonly Image icon = new Image().Sized(100, 100);

    // The banners carry no writing, so the card names its title beside it.
    readonly Label nameLabel = Label.Value("", 30);
    readonly Widget lockIcon = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 6, 6);
    readonly Widget selectIcon = new Widget().Skinned(Skin.SelectedWell).Hidden();
    readonly Widget wearIcon = new Image("Icons/Tick").Sized(44).At(Anchor.TopRight, 6, 6).Hidden();
    Action? action;

    public FashionTitleItem() : base(Skin.Well)
    {
        (Padding, Width) = (12, 290);
        this.Holding(selectIcon, new Row(gap: 8) { icon, nameLabel }, lockIcon, wearIcon);
    }

    public int Id { get; private set; }

    public bool IsLocked => lockIcon.Active;

    public bool IsWorn => wearIcon.Active;

    public bool IsSelected => selectIcon.Active;

    protected override void OnStart() => Clicked = OnClick;

    public void Setup(int id, bool locked, bool selected, bool worn, Action? click)
    {
        (Id, action) = (id, click);
        ShowLock(locked);
        ShowSelect(selected);
        ShowWear(worn);
        if (L_shizhuang.GetData(id) is { } row)
        {
            HeroUI.SetSprite(icon, row.IconSheet, row.Icon);
            Name = nameLabel.Text = row.Name;
        }
    }

    public void ShowLock(bool show) => lockIcon.Active = show;

    public void ShowSelect(bool show) => selectIcon.Active = show;

    public void ShowWear(bool show) => wearIcon.Active = show;

    public void OnClick() => action?.Invoke();
}
