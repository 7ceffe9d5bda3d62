/*
 * Drives the blacksmith and the black shop through a running game and takes a picture at each
 * stop. A scene first sets up the role inside the callback of Start, then presses buttons by their
 * text, their widget name or a search for a cell. The presses form one path: each starts from the
 * screen that the one before left, so moving or dropping a step changes what the later ones find.
 * Popups that have to go before the next press are photographed with the private Take, which also
 * closes them.
 */
namespace Quillmoor.Workbench.Gallery;

static class BlacksmithScenes
{
    /// <summary>A role short of the endless level that opens relics: that tab is shut and marked so.</summary>
    [GalleryScene]
    static void BlacksmithRelicLocked(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Role.Progress.HighestEndlessLevel = 0);
        game.Press("锻造");
        album.Take("blacksmith-relic-locked");
    });

    /// <summary>Each mode with the adorned piece of the longest texts in the slot, and the popups of the modes.</summary>
    [GalleryScene]
    static void Blacksmith(Album album) => Journey.Play(game =>
    {
        // Set while the role is prepared and read by the searches below, which find this very
        // piece among the cells of the backpack.
        long uid = 0;
        game.Start(NamedRole.Late, turn =>
        {
            // Makes one piece from each mythical row and keeps the one whose attribute
            // descriptions have the greatest total length, so that the pictures test the text
            // layout at its widest.
            var longest = EquipmentMetaDataQuery.All
                .Where(row => row.quality == EquipmentQuality.Mythical)
                .Select(row => EquipmentFactory.CreateEquipment(60, row.equipment_id, 1, 0.5f, 0, turn.Dice))
                .MaxBy(piece => piece.Attributes().Sum(attribute => AttributeFactory.CreateDescription(attribute, 12).Length))!;
            uid = turn.Adorn(turn.Grant(longest)).uid;
            // High enough for the relic tab, which this scene presses near its end;
            // BlacksmithRelicLocked sets 0 to keep it shut.
            turn.Role.Progress.HighestEndlessLevel = 100;
            turn.Get<PieceLedger>().SeenMythicalAttributes.UnionWith(EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(longest.slot).Select(type => (int)type));
            // Counts through four types of eight levels: gem / 8 is the type, 0 to 3, and gem % 8
            // + 1 the level, 1 to 8. Gem 13 is type 1, level 6. Nine of each are granted.
            for (var gem = 0; gem < 32; gem++)
                turn.Grant((ItemID)GemStoneMetaData.GemStoneID((GemStoneMetaData.GemStoneType)(gem / 8), gem % 8 + 1), 9);
            // SetScrollNone and SetScrollEnd are bounds and are not granted themselves; the loop
            // relies on the scrolls lying between them without gaps.
            for (var scroll = ItemID.SetScrollNone + 1; scroll < ItemID.SetScrollEnd; scroll++)
                turn.Grant(scroll, 3);
        });
        game.Press("锻造");
        album.Take("blacksmith-empty");
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        Take(album, game, "blacksmith-backpack-piece");
        // The picture before closed the popup of this piece, so it is opened again to reach the
        // button that puts the piece in the slot.
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        game.Press("放入");
        album.Take("blacksmith-reforge");
        game.PressNamed("ToolTip");
        Take(album, game, "blacksmith-reforge-tooltip");
        game.PressNamed("BlacksmithSlot");
        Take(album, game, "blacksmith-slot-piece");
        game.Press("洗炼");
        album.Take("blacksmith-refinement");
        game.PressNamed("LockAttribute");
        Take(album, game, "blacksmith-refinement-lock");
        game.Press("强化");
        album.Take("blacksmith-enhancement");
        game.PressNamed("ToolTip");
        Take(album, game, "blacksmith-enhancement-tooltip");
        game.Press("宝石");
        album.Take("blacksmith-gems");
        game.PressNamed("Hole3");
        album.Take("blacksmith-gems-hole3");
        game.PressNamed("GemSynthesis");
        album.Take("blacksmith-gem-synthesis-empty");
        // A row in sight from the start: a list scrolled to its end shows its first row cut.
        game.Press("合成", game.Find<SynthesizableGemInBackpack>(row => UiQuery.Texts(row).Contains(ItemMetaDataQuery.GetItem(ItemID.RedGemStone2)!.name)));
        Take(album, game, "blacksmith-gem-synthesis");
        game.Press("神化");
        album.Take("blacksmith-mythicalize");
        game.Press("套装");
        album.Take("blacksmith-set");
        game.PressNamed("CurrentSet");
        Take(album, game, "blacksmith-set-table");
        game.PressNamed("ScrollSynthesis");
        game.PressNamed("PutScroll");
        game.PressNamed("PutScroll");
        Take(album, game, "blacksmith-scroll-synthesis");
        game.Press("圣物");
        album.Take("blacksmith-relic");
        game.PressNamed("DowngradeRelic");
        Take(album, game, "blacksmith-relic-downgrade");
        game.PressNamed("ToolTip");
        Take(album, game, "blacksmith-relic-tooltip");
        game.Press("英雄");
        // The widget is looked up by the name of the enum member, so the two have to stay equal.
        game.PressNamed(nameof(EquipmentSlot.Ring));
        album.Take("blacksmith-shortcuts");
    });

    /// <summary>
    /// Expects the popup to be open already. Escape closes it after the picture, so that the next
    /// press meets the screen below.
    /// </summary>
    static void Take(Album album, GameDriver game, string popup)
    {
        album.Take(popup);
        game.Escape();
    }
}

static class BlackShopScenes
{
    /// <summary>The three pages, with a sold-out row and a price too dear, the purchase question and an item's detail.</summary>
    [GalleryScene]
    static void BlackShop(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // The 25 coins and the two already taken of entry 102 bring about the states to be
            // shown: a price beyond the purse and a row that is sold out.
            turn.Role.Progress.HighestEndlessLevel = 30;
            turn.Grant(ItemID.BlackCoin, 25);
            turn.Get<BlackShopLedger>().Taken = new() { [102] = 2 };
        });
        game.Press("集市");
        // The shop may not be open yet when the market page appears, so the first picture waits
        // for it.
        game.Until(() => BlackShopData.canOpen);
        album.Take("black-shop-list");
        game.Press("黑市");
        game.Find<BlackShopCanvas>();
        game.Sees("刷新时间:");
        album.Take("black-shop-page1");
        // The button is searched for inside the cell titled "神石", not on the whole page, so the
        // question is about that item.
        game.Press(UiQuery.ByName("TakeGoods", game.Find<BlackShopItem>(cell => cell.titleName.Text == "神石"))!);
        album.Take("black-shop-question");
        // Declining leaves the purchase undone and clears the question, so that the same row can
        // be pressed for its detail.
        game.Press("取消");
        game.Press(game.Find<BlackShopItem>(cell => cell.titleName.Text == "神石").itemBtn);
        album.Take("black-shop-item");
        game.Escape();
        game.Press("金鳞商店");
        album.Take("black-shop-page2");
        game.Press("每月商店");
        album.Take("black-shop-page3");
    });
}
