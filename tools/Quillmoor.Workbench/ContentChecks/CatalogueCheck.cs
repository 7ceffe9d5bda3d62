/*
 * Checks that item ids, item rows and the hero, equipment and gem catalogues agree and that their
 * pictures exist. Most pictures are tested by path through the report. The equipment backgrounds
 * and gem sprites are instead fetched by the catalogue's own methods, and CheckContentVerb
 * afterwards collects whatever the engine failed to load.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Looks for the item rows and the pictures that the hero, item and equipment catalogues name.</summary>
sealed class CatalogueCheck : IContentCheck
{
    /// <summary>
    /// Members listed here are left out of the item lookup below, so they need no row in the goods
    /// table. A new marker in ItemID has to be added here, or it is reported as a missing item.
    /// </summary>
    static readonly ItemID[] RangeMarkers =
    [
        ItemID.InvalidItemID, ItemID.SetScrollNone, ItemID.SetScrollEnd, ItemID.ArtifactEnd,
        ItemID.CommonRunicStart, ItemID.CommonRunicEnd, ItemID.AwakenRunicStart, ItemID.AwakenRunicEnd,
    ];

    public void Run(ContentReport report)
    {
        foreach (var id in Enum.GetValues<ItemID>().Except(RangeMarkers))
            report.RequireItem($"ItemID.{id}", (int)id);

        // Some screens take an item's icon from its table row and some from the catalogue, so both must exist.
        foreach (var goods in L_goods.All)
        {
            var (place, item) = ($"brenv_goods, row {goods.Id}", ItemMetaDataQuery.GetItem(goods.Id)!);
            report.Require(goods.Name == item.name, place, $"the catalogue calls this item {item.name}");
            report.RequireSprite(place, goods.IconPath, goods.IconName);
            report.RequireSprite(place, item.sprite_file, item.sprite_name);
            report.RequireSprite(place, $"KV/Pet/q{goods.Quality}");
        }

        foreach (var hero in HeroMetaDataQuery.All)
        {
            report.RequireSprite($"hero {hero.hero_id}", hero.SpriteFile, hero.SpriteName);
            foreach (var skill in hero.Skills)
                report.RequireSprite($"hero {hero.hero_id}", skill.sprite_file, skill.sprite_name);
        }

        foreach (var row in EquipmentMetaDataQuery.All)
        {
            report.RequireSprite($"equipment {row.equipment_id}", row.sprite_file, row.sprite_name);
            // The result is dropped on purpose: the call is made for the load it causes, which is
            // recorded in Content.Missing if it finds nothing.
            EquipmentMetaDataQuery.QualityBackground(row.quality);
        }

        // The Image is a throwaway target, needed only to make the empty sprite load. The loop
        // then does the same for each gem level up to the maximum.
        GemStoneMetaData.SetEmptySprite(new Image());
        for (var level = 1; level <= GemStoneMetaData.MaxGemStoneLevel; level++)
            GemStoneMetaData.GetRandomSprite(level);
    }
}
