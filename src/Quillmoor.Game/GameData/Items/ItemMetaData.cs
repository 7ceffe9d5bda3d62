namespace Quillmoor.Game.GameData;

public enum ItemQuality { None, Normal, Epic, Legendary, Mythical, Fourth, Fifth, Sixth }

/// <summary>What screens show for an item. Its icon is the sprite <see cref="sprite_name"/> of <see cref="sprite_file"/>.</summary>
public sealed class ItemMetaData
{
    public ItemID item_id;
    public string name = "";
    public ItemQuality quality = ItemQuality.Normal;
    public List<string> descriptions = [];
    public string sprite_file = "";
    public string sprite_name = "";
}
