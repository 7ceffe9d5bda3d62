namespace Quillmoor.Game.Progression;

// What a hero's rebirths cost and grant. The stat engine asks these with no screen open.
public sealed partial class RebirthDetail
{
    /// <summary>The rebirth stones that the next rebirth takes.</summary>
    public static int RebirthCost(int rebirthLevel) => rebirthLevel * 5 + 5;

    /// <summary>The combat attributes of a hero's rebirths. Special entries are not among them: each hero kind carries those out.</summary>
    public static List<IAttribute> CreateRebirthAttributes(HeroData hero)
    {
        if (hero.RebirthLevel() == 0)
            return [];
        var points = AttributeFactory.Create(AttributeType.全属性点, [hero.RebirthLevel() * RebirthMetaData.RebirthBasicAttrPoint]);
        var chosen = Choices(hero).Take(hero.RebirthLevel()).Select(choice => AttributeOf(hero, choice.Selection, choice.Entry));
        return [.. chosen.Prepend(points).OfType<IAttribute>()];
    }

    public static (IAttribute? Attribute, string Description) CreateAdditionAttrAndDescription(AttributeType type, int heroLevel) =>
        type == AttributeType.None
            ? (null, "")
            : Build(EquipmentFactory.CreateAdditionalAttribute(
                type, heroLevel, EquipmentQuality.Legendary, RebirthMetaData.AdditionalAttrQuality));

    public static (IAttribute? Attribute, string Description) CreateMythicalAttrAndDescription(AttributeType type, int heroLevel) =>
        type != AttributeType.None && EquipmentMetaDataQuery.MythicalAttr(type) is { } template
            ? Build(EquipmentFactory.CreateMythicalAttribute(template, heroLevel))
            : (null, "");

    public static List<AttributeType> MythicalTypesOfHeroEquipments(HeroData hero) =>
    [
        .. hero.EquipmentSuit(hero.CurrentEquipmentSuitIndex())
            .Where(piece => piece?.Quality() == EquipmentQuality.Mythical)
            .SelectMany(piece => piece!.Attributes())
            .Where(attribute => attribute.category == EquipmentAttributeCategory.Mythical)
            .Select(attribute => attribute.type),
    ];

    /// <summary>Whether the hero already wears the mythical attribute chosen at a rebirth, which then has no effect.</summary>
    public static bool Is神话词条重复(HeroData hero) =>
        Choices(hero).FirstOrDefault(choice => choice.Entry?.type == RebirthAttribute.Type.SelectMythicalAttr).Selection is { } selection
        && MythicalTypesOfHeroEquipments(hero).Contains(selection.mythical_attr_type);

    /// <summary>Whether a rebirth still waits for its choice, or a choice is going to waste.</summary>
    public static bool HeroHasOperationHint(HeroData hero) =>
        Is神话词条重复(hero)
        || hero.rebirth_selections.Take(hero.RebirthLevel()).Any(selection => selection.selected_attr == RebirthSelection.SelectNone);

    static IEnumerable<(RebirthSelection Selection, RebirthAttribute? Entry)> Choices(HeroData hero) =>
        hero.rebirth_selections.Select((selection, index) =>
            (selection, RebirthMetaData.GetByHeroID(hero.hero_id).Entry(index + 1, selection.selected_attr)));

    static IAttribute? AttributeOf(HeroData hero, RebirthSelection selection, RebirthAttribute? entry) => entry?.type switch
    {
        null => null,
        RebirthAttribute.Type.Normal => AttributeFactory.Create(entry.normal_attr_type, entry.normal_attr_values),
        _ when selection.additional_attr_type != AttributeType.None =>
            CreateAdditionAttrAndDescription(selection.additional_attr_type, hero.Level()).Attribute,
        RebirthAttribute.Type.SelectMythicalAttr when !Is神话词条重复(hero) =>
            CreateMythicalAttrAndDescription(selection.mythical_attr_type, hero.Level()).Attribute,
        _ => null,
    };

    static (IAttribute?, string) Build(EquipmentAttributeData attribute)
    {
        var values = AttributeFactory.GetAttributeValues(attribute, 0);
        return (AttributeFactory.Create(attribute.type, values), AttributeFactory.CreateDescription(attribute.type, values));
    }
}
