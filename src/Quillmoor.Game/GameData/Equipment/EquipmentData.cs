namespace Quillmoor.Game.GameData;

/// <summary>One piece of equipment. A piece from the server is identified by its uid; one made on the client has uid 0.</summary>
public sealed class EquipmentData(long uid, int owner_id, int equipment_id, int level, EquipmentSlot slot, EquipmentQuality quality)
{
    public const int DefaultMaxEnhancementLevel = 30;
    public const int EnhancementLevelPerRelicLevel = 1;

    [Saved] public readonly long uid = uid;
    [Saved] public readonly int owner_id = owner_id;
    [Saved] public readonly int equipment_id = equipment_id;
    [Saved] public readonly EquipmentSlot slot = slot;

    [Saved] private int level = level;
    [Saved] private int enhancement_level;
    [Saved] private EquipmentQuality quality = quality;
    [Saved] private List<EquipmentAttributeData> attributes = [];
    [Saved] private bool has_gem_slot;
    [Saved] private ItemID gem_stone_id;
    [Saved] private bool has_gem_slot2;
    [Saved] private ItemID gem_stone_id2;
    [Saved] private bool has_gem_slot3;
    [Saved] private ItemID gem_stone_id3;
    [Saved] private SetAttributeType set_attribute_type;
    [Saved] private int relic_attr_type;
    [Saved] private int relic_level;
    [Saved] private bool locked;
    [Saved] private int page;
    [Saved] private bool canAdRefresh;

    public EquipmentData() : this(0, 0, default, default) { }

    public EquipmentData(int equipment_id, int level, EquipmentSlot slot, EquipmentQuality quality)
        : this(0, 0, equipment_id, level, slot, quality) { }

    /// <summary>Where a copy starts: the identity of the piece, the rest copied after.</summary>
    private EquipmentData(long uid, int owner_id, int equipment_id, EquipmentSlot slot)
        : this(uid, owner_id, equipment_id, 0, slot, EquipmentQuality.Normal) { }

    public SetAttributeType SetAttributeType { get => set_attribute_type; set => set_attribute_type = value; }
    public AttributeType RelicAttributeType { get => (AttributeType)relic_attr_type; set => relic_attr_type = (int)value; }
    public int RelicLevel { get => relic_level; set => relic_level = value; }

    /// <summary>Where the piece is held: 0 worn, 1 the backpack, 2 to 5 the warehouses.</summary>
    public int Page { get => page; set => page = value; }

    /// <summary>The server lets this new piece be rolled again for an advert.</summary>
    public bool CanAdRefresh { get => canAdRefresh; set => canAdRefresh = value; }

    public static int MaxEnhancementLevel(EquipmentData piece) =>
        DefaultMaxEnhancementLevel + piece.RelicLevel * EnhancementLevelPerRelicLevel;

    public int Level() => level;

    public EquipmentQuality Quality() => quality;

    public void Mythicalize() => quality = EquipmentQuality.Mythical;

    public List<EquipmentAttributeData> Attributes() => attributes;

    public void SetUpAttributes(List<EquipmentAttributeData> rolled) => attributes = rolled;

    public int EnhancementLevel() => enhancement_level;

    public void SetEnhancementLevel(int value) => enhancement_level = value;

    public bool IsLocked() => locked;

    public void SetLocked(bool value) => locked = value;

    public bool HasGemSlot1() => has_gem_slot;

    public bool HasGemSlot2() => has_gem_slot2;

    public bool HasGemSlot3() => has_gem_slot3;

    public void SetGemSlot1() => has_gem_slot = true;

    public void SetGemSlot2() => has_gem_slot2 = true;

    public void SetGemSlot3() => has_gem_slot3 = true;

    public ItemID GemStoneID1() => gem_stone_id;

    public ItemID GemStoneID2() => gem_stone_id2;

    public ItemID GemStoneID3() => gem_stone_id3;

    public void SetGemStoneID1(ItemID stone) => gem_stone_id = stone;

    public void SetGemStoneID2(ItemID stone) => gem_stone_id2 = stone;

    public void SetGemStoneID3(ItemID stone) => gem_stone_id3 = stone;

    /// <summary>The three holes in order, for code that treats them alike.</summary>
    public (bool IsOpen, ItemID Stone)[] GemHoles() =>
        [(has_gem_slot, gem_stone_id), (has_gem_slot2, gem_stone_id2), (has_gem_slot3, gem_stone_id3)];

    /// <summary>Opens hole 0, 1 or 2 and puts the stone in it; there are no other holes.</summary>
    public void SetGemHole(int hole, ItemID stone)
    {
        switch (hole)
        {
            case 0: (has_gem_slot, gem_stone_id) = (true, stone); break;
            case 1: (has_gem_slot2, gem_stone_id2) = (true, stone); break;
            case 2: (has_gem_slot3, gem_stone_id3) = (true, stone); break;
        }
    }

    /// <summary>The copy has an attribute list of its own, but the entries in it are shared.</summary>
    public EquipmentData DeepClone() => WithIdentity(uid, owner_id);

    /// <summary>A copy under another uid and owner: how the server issues a piece that the factory rolled.</summary>
    public EquipmentData WithIdentity(long newUid, int ownerId) => new(newUid, ownerId, equipment_id, slot)
    {
        level = level,
        enhancement_level = enhancement_level,
        quality = quality,
        attributes = [.. attributes],
        has_gem_slot = has_gem_slot,
        gem_stone_id = gem_stone_id,
        has_gem_slot2 = has_gem_slot2,
        gem_stone_id2 = gem_stone_id2,
        has_gem_slot3 = has_gem_slot3,
        gem_stone_id3 = gem_stone_id3,
        locked = locked,
        set_attribute_type = set_attribute_type,
        relic_attr_type = relic_attr_type,
        relic_level = relic_level,
        page = page,
        canAdRefresh = canAdRefresh,
    };
}
