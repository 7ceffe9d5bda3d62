namespace Quillmoor.Game.Gear;

/// <summary>Describes a good to buy or a piece to sell, with its price.</summary>
public sealed partial class StoreItemDetail : KeptPopup
{
    long currentUID;
    int equipmentPirce;
    bool lockEnabled;

    public void SetupGood(string name, ItemQuality quality, string sprite_file, string sprite_name, int count, int price, bool using_diamond,
        List<string> descriptions)
    {
        // Or the next change to a piece would put the last one shown over this item's button.
        currentUID = 0;
        tooltip_background.Active = false;
        heading.SetupItem(name, quality, sprite_file, sprite_name, count);
        price_tag.Setup(price, using_diamond);
        EquipmentDetail.ClearAttributeView(attribute_view);
        attribute_view.Add(descriptions.Select(line => new Label(line)));
    }

    public void SetupEquipment(EquipmentData data, int price, bool lock_enabled)
    {
        (currentUID, equipmentPirce, lockEnabled) = (data.uid, price, lock_enabled);
        tooltip_background.Active = false;
        heading.Setup(data, lock_enabled);
        // A piece is always shown at a coin price, whatever the cell says.
        price_tag.Setup(price, using_diamond: false);
        EquipmentDetail.SetupAttribute(data, attribute_view, equipment_attribute_pf, 0, 0);
    }

    /// <summary>The button closes the popup and runs the action; with none it is disabled.</summary>
    public void SetButton(string text, Action? action) => action_button.Setup(action is null ? null : action + Hide, text);

    public void SetToolTip(List<string> lines) =>
        (tooltip_background.Active, tooltip_text.Text) = (lines.Count > 0, string.Join('\n', lines));

    void RefreshDetail()
    {
        if (PlayerData.Instance.Backpack().GetEquipmentDataByUID(currentUID) is { } piece)
            SetupEquipment(piece, equipmentPirce, lockEnabled);
    }
}
