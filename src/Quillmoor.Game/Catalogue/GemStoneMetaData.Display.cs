namespace Quillmoor.Game.Catalogue;

// The texts and pictures of gems.
public static partial class GemStoneMetaData
{
    public static string CreateDescription(int id, EquipmentSlot slot) =>
        CreateValues(id, slot) is { } gem ? AttributeFactory.CreateDescription(gem.type, [gem.value]) : "";

    public static string CreateDescription(ItemID id, EquipmentSlot slot) => CreateDescription((int)id, slot);

    /// <summary>The icon of a reward that is a gem of this level in any colour.</summary>
    public static Sprite? GetRandomSprite(int level) =>
        level is >= 1 and <= 8 ? ResourcesLoader.LoadSubSprite($"GemStone/Random{level}", $"Random{level}") : null;

    /// <summary>Shows an empty socket, narrowed to a tall sprite's shape.</summary>
    public static void SetEmptySprite(Image image)
    {
        image.Sprite = ResourcesLoader.LoadSubSprite("GemStone/EmptyGemSlot", "EmptyGemSlot");
        KvTool.AdjustRatio(image);
    }
}
