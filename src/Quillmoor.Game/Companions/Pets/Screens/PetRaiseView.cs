/*
 * Fills the raise page for one pet: its entries, its last roll, the raise level and the cost of
 * another roll. Setup stores the pet's ID and calls the partial refreshes, which events later call
 * one by one. SetEntryList draws both columns and reuses their rows. Rolling and replacing are
 * sent as requests through MainService, and the page changes when refresh events arrive.
 */
using System.Globalization;

namespace Quillmoor.Game.Companions;

/// <summary>The raise page: the pet's entries, the last roll beside them, and what a roll costs.</summary>
public sealed partial class PetRaiseView : Widget
{
    int currentID;

    static PetSystemData Pets => PlayerData.Instance.Pet();

    static int Held(ItemID item) => PlayerData.Instance.Backpack().GetItemCount(item);

    /// <summary>
    /// Returns an opening tag only, so the caller has to add the closing one. A quality outside 1
    /// to 8 is white.
    /// </summary>
    public static string GetQualityColorStr(int quality) => quality switch
    {
        1 => "<color=#afafaf>",
        2 => "<color=#01ff85>",
        3 => "<color=#00d8fd>",
        4 => "<color=#dd62de>",
        5 => "<color=#ffff3a>",
        6 => "<color=#fc8c38>",
        7 => "<color=#ff4553>",
        8 => "<color=#ff9289>",
        _ => "<color=#ffffff>",
    };

    public void Setup(PetData pet)
    {
        costArea.Active = currentEntries.Active = rolledEntries.Active = stoneCost.Active = true;
        raiseButton.Active = raiseLevelLabel.Active = replaceButton.Active = true;
        // Has to come before SetLockConsume, which finds the pet through this ID.
        currentID = pet.PetID;
        SetEntryList(pet, false);
        SetEntryList(pet, true);
        ShowStoneCost();
        SetLockConsume();
        RefreshRaiseLevel();
        hintMark.Active = pet.CanRaiseEmpty();
    }

    public void ClearView()
    {
        costArea.Active = currentEntries.Active = rolledEntries.Active = stoneCost.Active = false;
        raiseButton.Active = raiseLevelLabel.Active = replaceButton.Active = false;
    }

    public void SetEntryList(PetData pet, bool rolled)
    {
        var list = rolled ? pet.RandomPetEntryList : pet.PetEntryList;
        var container = rolled ? rolledEntries : currentEntries;
        // Without any entries the column is emptied, and no open or locked slots are drawn.
        if (list.Count == 0)
        {
            RemoveFrom(container, 0);
            return;
        }

        var shown = 0;
        for (var slot = 1; slot <= PetSystemData.MaxEntry; slot++, shown++)
        {
            var index = slot - 1;
            // The current column goes on to MaxEntry with empty and locked slots, while the roll
            // ends with its last entry.
            if (rolled && index >= list.Count)
                break;
            var row = index < container.Children.Count ? (PetRaiseItem)container.Children[index] : container.Add(new PetRaiseItem());
            if (list.ElementAtOrDefault(index) is { } entry)
            {
                // The bracket shows floatValue as a percentage with at most two decimals, so 0.256
                // reads (25.6%). The invariant culture keeps the decimal point the same in every
                // locale.
                var detail = AttributeFactory.CreateDescription(entry.type, entry.Value) + GetQualityColorStr((int)entry.quality)
                    + "(" + (entry.floatValue * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%)</color>";
                row.Setup(false, entry.Locked, (int)entry.quality, detail, index, pet.PetID, rolled, false);
            }
            else if (index < Pets.RaiseLevel)
                row.Setup(false, false, 1, "空", index, pet.PetID, false, true);
            else
                row.Setup(true, true, 1, "宠物洗练等级" + slot + "解锁", index, pet.PetID, false, false);
        }

        // A shorter roll than the last must not leave the old one's rows as if they were part of it.
        RemoveFrom(container, shown);
    }

    public void SetRandomEntryList()
    {
        if (Pets.GetPetData(currentID) is { } pet)
            SetEntryList(pet, true);
    }

    public void SetLockConsume()
    {
        if (Pets.GetPetData(currentID) is not { } pet)
            return;
        // Each locked entry costs one lock item. With none locked the cost is hidden, and owning
        // exactly enough shows green.
        var locked = pet.GetLockIndexList().Count;
        var owned = Held(ItemID.PetEntryLockItem);
        lockCost.Text = (owned < locked ? PetCanvas.Red : PetCanvas.Green) + owned + "</color>/" + locked;
        lockArea.Active = locked > 0;
    }

    public void RefreshRaiseLevel()
    {
        if (L_Pet_Cultivate.GetPetCultivateByLevel(Pets.RaiseLevel) is not { } row)
            return;
        raiseLevelLabel.Text = "宠物洗练等级：" + Pets.RaiseLevel;
        (expBar.Value, expBar.Text) = ((float)Pets.RaiseExp / row.CultivateCost, "");
        expLabel.Text = Pets.RaiseExp + "/" + row.CultivateCost;
    }

    public void RefreshPetData()
    {
        if (Pets.GetPetData(currentID) is not { } pet)
            return;
        SetEntryList(pet, false);
        SetEntryList(pet, true);
        SetLockConsume();
    }

    /// <summary>
    /// A change in the backpack affects the two costs alone, so the entry rows are left as they
    /// are.
    /// </summary>
    public void RefreshItem()
    {
        if (Pets.GetPetData(currentID) is null)
            return;
        ShowStoneCost();
        SetLockConsume();
    }

    public void OnRefreshRandomEntry()
    {
        if (Held(ItemID.PetRaiseStone) < PetSystemData.RaiseConsume)
            PopupMessageCanvas.Popup("宠物洗练石不足");
        else if (Pets.GetPetData(currentID) is { } pet)
            MainService.Pet.Req5007(pet.PetID, pet.GetLockIndexList());
    }

    public void OnReplaceEntry()
    {
        if (Pets.GetPetData(currentID) is null)
            return;
        // The rows on screen tell whether there is a roll to take over. This relies on
        // SetEntryList removing the old rows whenever the roll is empty.
        if (rolledEntries.Children.Count > 0)
            MainService.Pet.Req5008(currentID);
        else
            PopupMessageCanvas.Popup("没有随机词条，无法替换");
    }

    void ShowStoneCost()
    {
        if (L_Pet_Cultivate.GetPetCultivateByLevel(Pets.RaiseLevel) is null)
            return;
        var owned = Held(ItemID.PetRaiseStone);
        stoneCost.Text = (owned >= PetSystemData.RaiseConsume ? PetCanvas.Green : PetCanvas.Red) + owned + "</color>/" + PetSystemData.RaiseConsume;
    }

    static void RemoveFrom(Widget container, int first)
    {
        // Runs from the last child to the first, so that a removal does not shift the ones still
        // to be visited.
        for (var extra = container.Children.Count - 1; extra >= first; extra--)
            ((Widget)container.Children[extra]).DestroyNow();
    }

    void RefreshRaiseAll()
    {
        RefreshRaiseLevel();
        RefreshPetData();
    }
}
