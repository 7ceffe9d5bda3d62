namespace Quillmoor.Game.Gear;

/// <summary>The picture, name and count of a backpack item, as the gem and scroll lists show it.</summary>
static class ItemRow
{
    public static void SetItem(Image icon, Label name, ItemID id)
    {
        var item = ItemMetaDataQuery.GetItem(id);
        icon.Sprite = item is null ? null : ResourcesLoader.LoadSubSprite(item.sprite_file, item.sprite_name);
        name.Text = item?.name ?? "";
    }

    public static Image Icon() => new Image().Sized(84);
}

/// <summary>A gem of the backpack that can go into the hole shown.</summary>
public sealed class InsertableGemInBackpack : Row
{
    readonly Image gem_icon = ItemRow.Icon();
    readonly Label gem_count = Label.Badge(), gem_name = Label.Value("", 28), gem_attribute = Label.Muted(size: 26).OneLine();
    // An insert sent sounds the forge alone.
    readonly Button insert_button = Button.Blue("镶嵌").Small().Named("Insert").Also(button => button.Sounds = false);

    public InsertableGemInBackpack() : base(gap: 14) => this.Padded((12, 6)).Skinned(Skin.Stripe).Holding(
        new Stack { gem_icon, gem_count.At(Anchor.BottomRight) },
        new Column(gap: 2) { gem_name, gem_attribute }.Grow(),
        insert_button);

    public void Setup(ItemData stack, EquipmentSlot effectSlot, Action insert)
    {
        ItemRow.SetItem(gem_icon, gem_name, stack.id);
        gem_count.Text = stack.Count.ToString();
        gem_attribute.Text = effectSlot == EquipmentSlot.End ? "" : GemStoneMetaData.CreateDescription(stack.id, effectSlot);
        insert_button.Clicked = insert;
    }
}

/// <summary>A gem of the backpack that four of can make one of the next level.</summary>
public sealed class SynthesizableGemInBackpack : Row
{
    readonly Image gem_icon = ItemRow.Icon();
    readonly Label gem_count = Label.Badge(), gem_name = Label.Value("", 28);
    // Deep blue: its caption turns light grey, which a brighter blue leaves faint.
    readonly Button synthesis_button = new Button(Skin.DeepBlue, "合成").Small().Named("Choose");

    public readonly Label button_text;

    public SynthesizableGemInBackpack() : base(gap: 14)
    {
        this.Padded((12, 6)).Skinned(Skin.Stripe).Holding(
            new Stack { gem_icon, gem_count.At(Anchor.BottomRight) },
            gem_name.Grow(),
            synthesis_button);
        button_text = synthesis_button.Caption;
    }

    public void Setup(ItemData stack, Action action)
    {
        ItemRow.SetItem(gem_icon, gem_name, stack.id);
        gem_count.Text = stack.Count.ToString();
        var able = stack.Count > GemStoneMode.合成数量 - 1 && GemStoneMetaData.GetGemStoneLevel(stack.id) != GemStoneMetaData.MaxGemStoneLevel;
        synthesis_button.Interactable = able;
        synthesis_button.Ink = button_text.Colour = able ? new Colour(0.8f, 0.8f, 0.8f) : new Colour(0.3f, 0.3f, 0.3f);
        synthesis_button.Clicked = able ? () =>
        {
            action();
            AudioManager.PlayLightClickAudio();
        }
        : null;
    }
}
