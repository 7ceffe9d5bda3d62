/*
 * Shows one title as a pressable cell whose state lives in its overlay widgets: IsLocked,
 * IsSelected and IsWorn read back whether the lock, frame and tick are active. The owning page
 * fills it through Setup, and a press runs OnClick, which calls the action that Setup stored.
 */
namespace Quillmoor.Game.Companions;

/// <summary>One title of the wardrobe: locked until owned, framed when chosen, ticked when worn.</summary>
[Template("KV/Prefabs/Fashion/FashionTitleItem")]
public sealed class FashionTitleItem : Button
{
    readonly Image icon = new Image().Sized(130, 130);
    readonly Widget lockIcon = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 6, 6);
    readonly Widget selectIcon = new Widget().Skinned(Skin.SelectedWell).Hidden();
    readonly Widget wearIcon = new Image("Icons/Tick").Sized(44).At(Anchor.TopRight, 6, 6).Hidden();

    /// <summary>The whole cell is what is pressed.</summary>
    public Button button => this;

    Action? action;

    public FashionTitleItem() : base(Skin.Well)
    {
        Padding = 16;
        this.Holding(selectIcon, icon.At(Anchor.Centre), lockIcon, wearIcon);
    }

    public int Id { get; private set; }

    public bool IsLocked => lockIcon.Active;

    public bool IsWorn => wearIcon.Active;

    public bool IsSelected => selectIcon.Active;

    protected override void OnStart() => Clicked = OnClick;

    /// <summary>
    /// Can be called again on the same cell, since it overwrites the id, the action and all three
    /// marks. If the id has no row, the picture and name stay as they were.
    /// </summary>
    public void Setup(int id, bool locked, bool selected, bool worn, Action? click)
    {
        (Id, action) = (id, click);
        ShowLock(locked);
        ShowSelect(selected);
        ShowWear(worn);
        if (L_shizhuang.GetData(id) is { } row)
        {
            HeroUI.SetSprite(icon, row.IconSheet, row.Icon);
            Name = row.Name;
        }
    }

    public void ShowLock(bool show) => lockIcon.Active = show;

    public void ShowSelect(bool show) => selectIcon.Active = show;

    public void ShowWear(bool show) => wearIcon.Active = show;

    public void OnClick() => action?.Invoke();
}
