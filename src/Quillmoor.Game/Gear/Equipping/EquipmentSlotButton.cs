namespace Quillmoor.Game.Gear;

/// <summary>One of a hero's eight slots. Its red dot says that the backpack holds something better for it.</summary>
public sealed class EquipmentSlotButton : Button
{
    static readonly string[] EmptyPictures = ["Halmet", "Necklace", "Cloth", "Hand", "Pant", "Ring", "Shoes", "Weapon"];

    // The slot's own well, which a worn piece's icon covers and an empty slot's picture sits in.
    static readonly Skin SlotWell = Skin.Well.Edged(Theme.Edge.WithAlpha(0.6f), 3) with { Radius = 16 };

    readonly EquipmentIcon equipment_icon;
    readonly Image default_icon;
    readonly HintMark hint_mark;
    readonly Label level_text;

    public EquipmentSlotButton() : base(SlotWell) => this.Sized(Theme.CellSize).Holding(
        equipment_icon = new EquipmentIcon(),
        default_icon = new Image().Padded(16),
        new Stack(padding: (8, 3)) { (level_text = Label.Badge().At(Anchor.BottomRight)) },
        hint_mark = new HintMark());

    /// <summary>The level, and in brackets the enhancement if there is any.</summary>
    public static string LevelText(EquipmentData data) =>
        data.EnhancementLevel() == 0 ? $"{data.Level()}" : $"{data.Level()}<color=#00CDFF>({data.EnhancementLevel()})";

    public static Sprite? EmptyPicture(EquipmentSlot slot) => Sprite.Load("EquipmentSlots/" + EmptyPictures[(int)slot]);

    public void Setup(HeroData hero_data, EquipmentSlot slot)
    {
        var worn = hero_data.CurrentEquipment(slot);
        // An empty slot shows only its own picture.
        (equipment_icon.Active, level_text.Active, default_icon.Active) = (worn is not null, worn is not null, worn is null);
        equipment_icon.Setup(worn);
        default_icon.Sprite = worn is null ? EmptyPicture(slot) : null;
        level_text.Text = worn is null ? "" : LevelText(worn);

        var rating = EquipmentRating.Rating(worn, hero_data);
        hint_mark.Active = EquipmentDetailListViewUI.PiecesFor(hero_data, slot)
            .Any(piece => EquipmentDetailListViewUI.AbleToEquip(hero_data, piece) && EquipmentRating.Rating(piece, hero_data) > rating);
    }
}
