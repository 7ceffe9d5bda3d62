/*
 * Draws one slot from the wall level, the slot's unlock level and the blessing in it. Setup and
 * SetupNew differ only in the wording of the unlock condition and both end in Draw, which resets
 * every changing part, so a cell can be redrawn at any time. What a click does is left to the
 * caller's select action.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One of the wall's five blessing slots: locked, empty or filled.</summary>
public sealed partial class CityWallBlessing : Button
{
    readonly Label number = Label.Badge(), description = new(size: Theme.SmallSize);
    readonly Label unlock_condition = Label.Muted(size: Theme.SmallSize);
    readonly HintMark hint_mark = new();
    readonly Widget lock_foreground = new Widget().Skinned(Skin.Flat(Skin.Panel.Bottom.WithAlpha(0.5f), 14));

    public CityWallBlessing() : base(Skin.Well) => this.Holding(
        new Row(gap: 16, padding: (16, 6))
        {
            number,
            new Column(gap: 0) { description, unlock_condition }.Grow(),
        },
        lock_foreground,
        hint_mark);

    /// <summary>A cell is its own button.</summary>
    public Button button => this;

    public void Setup(int slot, int unlockLevel, CityWallBlessingType type, Action select) =>
        Draw(slot, unlockLevel, $"城墙升级到{unlockLevel}级后解锁", type, select);

    public void SetupNew(int slot, int unlockLevel, string levelName, CityWallBlessingType type, Action select) =>
        Draw(slot, unlockLevel, $"光环{slot + 1}: 城墙等级达到{levelName}解锁", type, select);

    void Draw(int slot, int unlockLevel, string condition, CityWallBlessingType type, Action select)
    {
        // Reaching the unlock level exactly already opens the slot.
        var (isOpen, isEmpty) = (PlayerData.Instance.CityWall().Level >= unlockLevel, type == CityWallBlessingType.None);
        (Name, number.Text, Interactable, lock_foreground.Active) = ($"Blessing{slot + 1}", $"{slot + 1}", isOpen, !isOpen);
        // Assigned, not added, so redrawing does not pile up handlers.
        Clicked = () =>
        {
            select();
            AudioManager.PlayLightClickAudio();
        };
        (unlock_condition.Active, unlock_condition.Text) = (!isOpen, condition);
        // A locked slot shows only its condition, even if a type is stored for it.
        description.Text = isOpen ? CreateDescription(type, slot) : "";
        hint_mark.Active = isOpen && isEmpty;
    }
}
