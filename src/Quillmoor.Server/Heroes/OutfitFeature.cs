/*
 * Keeps two records of a worn piece in step: its uid in the hero's current suit, and its page,
 * Worn or Backpack. Equip makes its checks before it moves anything, then swaps the pieces and
 * writes the slot. Unequip empties one slot, or all the filled ones, through TakeOff. Both end by
 * pushing the hero.
 */
namespace Quillmoor.Server;

/// <summary>Puts pieces on heroes and takes them off, always in the suit that is in use.</summary>
public sealed class OutfitFeature : Feature
{
    [Handles(3001)]
    static void Equip(Turn turn, Args args)
    {
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("heroid"));
        var slot = Slot(args);
        var piece = turn.Role.Pieces.Owned(args.Long("uid"));
        var wielder = EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!.hero_class;
        Refuse.Unless(piece.Page == Page.Backpack, "装备不在背包中");
        Refuse.Unless((int)piece.slot == slot, "装备部位不符");
        Refuse.Unless(wielder == HeroClass.None || wielder == HeroMetaDataQuery.GetHeroMetaData(hero.Id).hero_class, "职业不符");
        // A rebirth puts the level back to 1, so a reborn hero is exempt from the level check.
        Refuse.Unless(hero.Rebirth > 0 || hero.Level >= piece.Level(), "等级不足");

        // The new piece leaves the backpack first, so an exchange needs no free place.
        turn.Move(piece, Page.Worn);
        TakeOff(turn, hero, slot);
        // Must follow TakeOff, which zeroes the slot.
        hero.CurrentSuit()[slot] = piece.uid;
        turn.PushHeroes(hero);
    }

    [Handles(3002)]
    static void Unequip(Turn turn, Args args)
    {
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("heroid"));
        var all = args.Flag("alldown");
        // ToList fixes the slots before TakeOff starts zeroing the values that the filter reads.
        var slots = (all ? Enumerable.Range(0, hero.CurrentSuit().Length) : [Slot(args)]).Where(slot => hero.CurrentSuit()[slot] != 0).ToList();
        Refuse.If(slots.Count == 0, "没有可卸下的装备");
        // Room for the whole list is checked first, so nothing comes off if it falls short.
        Refuse.If(slots.Count > turn.Role.RoomOn(Page.Backpack), all ? "背包已满，无法卸下全部装备。" : "背包已满，无法卸下装备");
        slots.ForEach(slot => TakeOff(turn, hero, slot));
        turn.PushHeroes(hero);
    }

    static int Slot(Args args) => args.Int("slot", 1, (int)EquipmentSlot.End) - 1;

    static void TakeOff(Turn turn, HeroState hero, int slot)
    {
        if (hero.CurrentSuit()[slot] != 0)
            turn.Move(turn.Role.Pieces.Owned(hero.CurrentSuit()[slot]), Page.Backpack);
        hero.CurrentSuit()[slot] = 0;
    }
}
