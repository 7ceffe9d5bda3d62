/*
 * Spends what the player holds on pets, the artifact and the flag by pressing the game's own
 * buttons, and puts their levels into words. TendCompanions leads: it opens the pet screen only
 * when HasPetsToTend finds work, then feeds both regalia once they are unlocked. Pets are
 * summoned, put in the team and levelled in that order, so a fresh pet can join before levels are
 * bought. After a press the loops wait for the player's data to change, because their next check
 * reads that data.
 */
namespace Quillmoor.Harness;

// Pets, flags and artifacts: it summons with all it has, fills the team with its best pets, levels them and feeds the regalia.
public sealed partial class SimplePlayer
{
    PetSystemData Pets => Player.Pet();

    /// <summary>
    /// Both parts begin with a comma, so the result can follow other text; it is empty until pets
    /// are open.
    /// </summary>
    string CompanionStanding()
    {
        var pets = PetSystemData.isPetOpen ? $", pets {string.Join(' ', Pets.GetPetDataInCurrentTeam().Select(pet => pet.Level))}" : "";
        var regalia = RegaliaData.IsUnlock() && PetSystemData.isPetOpen
            ? $", artifact {Player.Artifact().Class}-{Player.Artifact().Star}, flag {Player.Flag().Class}-{Player.Flag().Star}"
            : "";
        return pets + regalia;
    }

    void TendCompanions()
    {
        // The advanced list opens only once pets are open, whatever else has opened before.
        if (!PetSystemData.isPetOpen)
            return;
        if (HasPetsToTend())
            TendPets();
        if (RegaliaData.IsUnlock())
        {
            FeedRegalia("神器", Player.Artifact());
            FeedRegalia("旗帜", Player.Flag());
        }
    }

    /// <summary>
    /// These conditions mirror the loops of TendPets, so a new reason to go there has to be added
    /// in both places.
    /// </summary>
    bool HasPetsToTend() =>
        Pets.PetSummonData.AdTime < PetSystemData.MaxAdTime || Held(ItemID.PetEgg) >= PetSystemData.PetSummonCountBase
        || Pets.GetEmptyPosInCurrentTeam() > 0 && Pets.PetList.Any(pet => !Pets.isPetInCurrentTeam(pet.PetID))
        || Pets.GetPetDataInCurrentTeam().Any(pet => pet.CanEnhance());

    void TendPets()
    {
        OpenAdvanced("宠物");
        while (Pets.PetSummonData.AdTime < PetSystemData.MaxAdTime)
            Summon("AdvertEgg", advert: true);
        while (Held(ItemID.PetEgg) >= PetSystemData.PetSummonCountBase)
            Summon(Held(ItemID.PetEgg) >= PetSystemData.PetSummonConsumeAdvanced ? "BigEgg" : "SmallEgg");

        // Quality decides before level. With no pet left outside the team MaxBy gives null, which
        // ends the loop even if places stay empty.
        while (Pets.GetEmptyPosInCurrentTeam() > 0
            && Pets.PetList.Where(pet => !Pets.isPetInCurrentTeam(pet.PetID)).MaxBy(pet => (pet.Quality, pet.Level)) is { } best)
        {
            SelectPet(best.PetID);
            game.Press("上阵");
            game.Until(() => Pets.isPetInCurrentTeam(best.PetID), what: "the pet to join the team");
            Use("pet team");
        }

        // The pet furthest on takes the cookies first; the others get them only while it waits for copies of itself.
        foreach (var pet in Pets.GetPetDataInCurrentTeam().OrderByDescending(pet => pet.Level).ToList())
        {
            SelectPet(pet.PetID);
            // The pet is looked up by its ID on each pass, so CanEnhance judges its present state.
            while (Pets.GetPetData(pet.PetID) is { } held && held.CanEnhance())
            {
                var level = held.Level;
                game.Press("升级");
                game.Until(() => Pets.GetPetData(pet.PetID)?.Level > level, what: "the pet's next level");
                Use("pet levels");
            }
            // A pet that stopped for any other reason still wants cookies, so the pets below it
            // get none this time.
            if (Pets.GetPetData(pet.PetID) is { } now && !LeavesCookiesFree(now))
                break;
        }
    }

    // At the top, or short of copies of itself, it needs no cookies for now.
    static bool LeavesCookiesFree(PetData pet) =>
        pet.Level >= PetSystemData.MaxPetLevel
        || L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality) is { } row && pet.Count < row.GetConsumePetNum();

    void Summon(string egg, bool advert = false)
    {
        // The extra one per pet makes a first copy count: a list with one pet of Count 2 sums to
        // 3, and a new pet of Count 0 makes it 4.
        var before = Pets.PetList.Sum(pet => pet.Count + 1);
        game.PressNamed(egg);
        if (advert)
            game.WatchAdvert();
        game.Until(() => Pets.PetList.Sum(pet => pet.Count + 1) > before, what: "the summoned pets");
        Use("pet summons");
        ClosePopups();
    }

    /// <summary>
    /// Only a shown cell under the PetCanvas counts, and it is scrolled into view before the press.
    /// </summary>
    void SelectPet(int id)
    {
        var cell = game.Find<PetItemButton>(cell => cell.currentID == id && cell.IsShown && cell.FindAbove<PetCanvas>() is not null);
        UiQuery.ScrollIntoView(cell);
        game.Press(cell);
    }

    /// <summary>
    /// The screen's name serves as the header entry, the end of the tab's caption and the name
    /// under which use is noted.
    /// </summary>
    void FeedRegalia(string screen, RegaliaData state)
    {
        // The list is fixed before any press, so an entry rises at most once a call. The cost is
        // read from the next row, or from the present one when there is no next.
        var advanced = state.Advanced.Where(entry => entry.star < RegaliaData.MaxAdvancedStar && entry.Row is { } row
            && Held((ItemID)row.GetItemID()) >= (RegaliaKind.NextRow(entry) ?? row).GetUpgradeItemCount()).ToList();
        // With nothing to raise, it goes on only if no entry is worn or locked; a null from
        // HasNormalRed counts as no.
        if (state.HasNormalRed() != true && advanced.Count == 0 && state.Advanced.Any(entry => entry.IsWear || entry.isLock))
            return;

        OpenAdvanced(screen);
        while (state.HasNormalRed() == true)
        {
            // Class and star are compared together, since a step from 1-3 to 2-3 would go unseen
            // by the star alone.
            var before = (state.Class, state.Star);
            game.Press("一键升级");
            game.Until(() => (state.Class, state.Star) != before, what: "the next star");
            Use(screen);
        }

        game.Press("进阶" + screen);
        foreach (var entry in advanced)
        {
            game.Press(game.Find<RegaliaAdvancedItem>(cell => cell.currentIcon == entry.icon));
            // Unlocking may leave the star as it was, so the lock is part of what must change.
            var star = (entry.isLock, entry.star);
            game.Press(entry.isLock ? "解锁" : "升级");
            game.Until(() => state.Advanced.First(listed => listed.icon == entry.icon) is var now && (now.isLock, now.star) != star,
                what: "the advanced one to rise");
        }
        // This comes after the rises, so an entry unlocked just now can be chosen; with none
        // unlocked nothing is worn.
        if (!state.Advanced.Any(entry => entry.IsWear) && state.Advanced.Where(entry => !entry.isLock).MaxBy(entry => entry.star) is { } best)
        {
            game.Press(game.Find<RegaliaAdvancedItem>(cell => cell.currentIcon == best.icon));
            game.Press("穿戴");
            game.Until(() => state.Advanced.Any(entry => entry.IsWear), what: "the advanced one to be worn");
        }
    }

    void OpenAdvanced(string screen)
    {
        ClosePopups();
        game.Press("进阶", game.Find<HeaderBar>());
        game.Press(screen, game.Find<HeaderBar>());
        game.Settle();
    }
}
