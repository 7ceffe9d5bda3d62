namespace Quillmoor.Game.Gear;

/// <summary>The panel of one blacksmith tab. It works on whatever piece lies in the shared slot, which the screen fills.</summary>
public abstract class IBlacksmithMode : Column
{
    protected IBlacksmithMode() : base(gap: Theme.Gap) { }

    public static BlacksmithEquipmentSlot? blacksmith_slot;

    public static BackpackView? backpack_view;

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>The lines of the tooltip.</summary>
    public abstract IReadOnlyList<string> Descriptions();

    /// <summary>Shows the piece that the slot already holds.</summary>
    public abstract void PutInto(EquipmentData equipment_data, int rebirthLevel);

    /// <summary>Clears the panel for an empty slot.</summary>
    public abstract void TakeOut();

    public abstract EquipmentQuality RequiredEquipmentQuality();

    public static bool IsBlacksmithSlotEmpty() => blacksmith_slot?.IsEmpty() != false;

    public static EquipmentData? CurrentEquipmentData() => blacksmith_slot?.CurrentEquipmentData();

    public static void UpdateBlacksmithSlot() => blacksmith_slot?.Setup(CurrentEquipmentData());

    public static BackpackView? Backpack() => backpack_view;

    /// <summary>A Legendary piece is priced as a Mythical one by every blacksmith cost.</summary>
    public static EquipmentQuality PricedQuality(EquipmentData piece) =>
        piece.Quality() == EquipmentQuality.Legendary ? EquipmentQuality.Mythical : piece.Quality();

    public static int Price(EquipmentData piece) => StoreUI.PurchaseEquipmentPrice(piece.Level(), PricedQuality(piece));

    /// <summary>Dims the backpack's pieces that this mode does not take, once the frame is over and the backpack has its cells.</summary>
    public void HighlightQualitier() => StartTask(Highlight());

    IEnumerable<Wait> Highlight()
    {
        yield return Wait.EndOfFrame;
        if (backpack_view is not { } view)
            yield break;
        var accepted = Enumerable.Range((int)RequiredEquipmentQuality(), EquipmentQuality.Mythical - RequiredEquipmentQuality() + 1)
            .Select(quality => (EquipmentQuality)quality).ToList();
        // A cell whose piece has gone, or that a battle made anew, must not keep an earlier mode's dimming.
        view.ClearHighlight();
        view.HighlightQualities(accepted);
    }

    protected override void OnShown() => HighlightQualitier();

    /// <summary>The coin check of reforge, refinement and enhancement.</summary>
    protected static bool HasCoins(long cost)
    {
        if (Player.Coin() >= cost)
            return true;
        PopupMessageCanvas.Popup("金币不足");
        Shop.InAppPurchaseCanvas.instance?.ShowOther();
        return false;
    }
}
