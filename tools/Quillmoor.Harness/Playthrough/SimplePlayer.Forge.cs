namespace Quillmoor.Harness;

// The forge's modes beyond the daily reforge: a gem hole, and for the best legendary piece a mythical attribute, a set and a relic.
// Each is pressed only when the player holds what it costs or today's free use is left, so no press ends in a warning.
public sealed partial class SimplePlayer
{
    BlacksmithUI Forge => game.Find<BlacksmithUI>();

    void ChooseForgeMode(string caption) =>
        game.Press(UiQuery.All<Button>(Forge).First(button => button.Caption.PlainText == caption));

    static EquipmentData? InTheForge() => IBlacksmithMode.CurrentEquipmentData();

    /// <summary>Puts a piece into the forge's slot unless it is there; false when its cell is not in view.</summary>
    bool PutIntoTheForge(EquipmentData piece)
    {
        game.Settle();
        if (InTheForge()?.uid == piece.uid)
            return true;
        if (UiQuery.All<EquipmentButton>(Forge).Find(cell => cell.Piece?.uid == piece.uid && cell.IsShown) is not { } cell)
            return false;
        game.Press(cell);
        game.Press("放入");
        game.Settle();
        return InTheForge()?.uid == piece.uid;
    }

    EquipmentData? Held(long uid) => Player.Backpack().Pieces().FirstOrDefault(held => held.uid == uid);

    /// <summary>Opens the first gem hole of a piece that has none, with a socketing tool or today's free advert.</summary>
    void OpenAGemHole(EquipmentData piece)
    {
        var tools = Held(ItemID.SocketingTool);
        if (!BlacksmithUI.IsGemStoneUnlocked() || piece.Quality() < GemStoneMode.required_equipment_quality || piece.HasGemSlot1()
            || (tools == 0 && Player.BlacksmithData().free_socketing_in_day != 0))
            return;
        ChooseForgeMode("宝石");
        if (!PutIntoTheForge(piece))
            return;
        game.PressNamed("Socket");
        if (tools > 0)
            game.Press("确定");
        else
            game.WatchAdvert();
        game.Until(() => Held(piece.uid)?.HasGemSlot1() == true, what: "the gem hole to open");
        Use("gem holes");
        ClosePopups();
    }

    /// <summary>The legendary piece of the highest level in the backpack, which the modes for the best pieces work on.</summary>
    EquipmentData? BestLegendary() =>
        Player.Backpack().Pieces().Where(piece => piece.Quality() >= EquipmentQuality.Legendary).MaxBy(piece => piece.Level());

    void WorkTheBestPiece()
    {
        if (BestLegendary() is not { } piece)
            return;
        Mythicalize(piece);
        GiveASet(piece);
        Purify(piece);
    }

    void Mythicalize(EquipmentData piece)
    {
        var stones = Held(ItemID.MythStone);
        if (!BlacksmithUI.IsMythicalizeUnlocked() || (stones == 0 && Player.BlacksmithData().free_mythical != 0))
            return;
        ChooseForgeMode("神化");
        if (!PutIntoTheForge(piece))
            return;
        var current = EquipmentMetaDataQuery.GetMythicalAttributeType(piece);
        if (UiQuery.All<UnlockedMythAttr>(Forge).Find(row => row.Type != current && UiQuery.CanReach(row)) is not { } row)
            return;
        var type = row.Type;
        game.Press(row);
        if (stones > 0)
            game.Press("确定");
        else
            game.WatchAdvert();
        game.Until(() => Held(piece.uid) is { } held && EquipmentMetaDataQuery.GetMythicalAttributeType(held) == type, what: "the mythical attribute");
        Use("mythicalize");
        ClosePopups();
    }

    void GiveASet(EquipmentData piece)
    {
        if (!BlacksmithUI.IsSetUnlocked() || !Player.Backpack().Items().Any(stack => ItemMetaDataQuery.IsSetScrollItem(stack.id)))
            return;
        ChooseForgeMode("套装");
        // A scroll of the set that the piece has already would be spent for nothing; the rows name their scrolls.
        var own = ItemMetaDataQuery.GetItem(ItemID.SetScrollNone + (int)piece.SetAttributeType)?.name;
        if (!PutIntoTheForge(piece) || UiQuery.All<SetScrollInBackpack>(Forge)
            .Find(row => UiQuery.CanReach(row) && (own is null || !UiQuery.Texts(row).Contains(own))) is not { } row)
            return;
        int Scrolls() => Player.Backpack().Items().Where(stack => ItemMetaDataQuery.IsSetScrollItem(stack.id)).Sum(stack => stack.Count);
        var scrolls = Scrolls();
        game.Press("赋予", row);
        game.Press("确定");
        game.Until(() => Scrolls() < scrolls, what: "the set to be given");
        Use("set attributes");
        ClosePopups();
    }

    void Purify(EquipmentData piece)
    {
        if (!BlacksmithUI.IsRelicUnlocked() || piece.RelicLevel >= RelicMode.MaxRelicLevel || Held(ItemID.RelicFragment) < RelicMode.Cost(piece))
            return;
        ChooseForgeMode("圣物");
        if (!PutIntoTheForge(piece))
            return;
        var level = piece.RelicLevel;
        game.PressNamed("Relic");
        game.Press("确定");
        game.Until(() => Held(piece.uid)?.RelicLevel > level, what: "the relic to be purified");
        Use("relics");
        ClosePopups();
    }

    /// <summary>Coins that it keeps for the shops and the day's forge work; what it earns beyond them goes into what the team wears.</summary>
    const int CoinsKept = 100_000;

    /// <summary>The team's worn piece whose next enhancement is the cheapest, with the hero who wears it.</summary>
    (HeroData Hero, EquipmentData Piece)? CheapestToEnhance() =>
        Team.SelectMany(hero => Slots.Select(slot => (Hero: hero, Piece: hero.CurrentEquipment(slot))))
            .Where(worn => worn.Piece is { } piece && piece.EnhancementLevel() < EquipmentData.MaxEnhancementLevel(piece))
            .Select(worn => (worn.Hero, Piece: worn.Piece!))
            .MinBy(worn => EnhancementMode.Cost(worn.Piece)) is { Piece: not null } cheapest ? cheapest : null;

    /// <summary>
    /// With coins to spare it enhances what the team wears, the cheapest enhancement first, from the piece's menu on the hero screen,
    /// until what is left would fall below what it keeps.
    /// </summary>
    void EnhanceTheWornPieces()
    {
        if (!BlacksmithUI.IsEnhancementUnlocked())
            return;
        while (CheapestToEnhance() is var (hero, piece) && Player.Coin() - EnhancementMode.Cost(piece) >= CoinsKept)
        {
            OpenHero(hero);
            game.PressNamed($"{piece.slot}");
            game.Press("强化", game.Find<EquipmentOperationCanvas>());
            game.Settle();

            // The forge's first enhancement has a word from the tutorial over it.
            for (var told = 0; told < MostPopups && UiQuery.Find<TutorialUI>() is { } tutorial; told++)
                game.Press("继续", tutorial);

            // It stays at the forge while the same piece is still the cheapest and the coins last.
            var pressed = 0;
            for (; CheapestToEnhance() is var (_, next) && next.uid == piece.uid && Player.Coin() - EnhancementMode.Cost(next) >= CoinsKept; pressed++)
            {
                var coins = Player.Coin();
                game.PressNamed("Enhance");
                game.Until(() => Player.Coin() < coins, what: "the enhancement of a worn piece");
                Use("enhance");
            }
            ClosePopups();
            if (pressed == 0)
                throw new JourneyFailure($"The forge did not take the worn piece {piece.uid} to enhance.");
        }
    }
}
