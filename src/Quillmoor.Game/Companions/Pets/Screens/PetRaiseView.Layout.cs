/*
 * Builds the raise page and the entry row used in both of its columns, the current entries and the
 * last roll. The view's constructor arranges level, columns, costs and buttons, and ties each
 * event to the smallest refresh that covers it. PetRaiseItem.Setup draws one slot as filled, empty
 * or not yet open. A click on its lock changes the pet's data, then raises an event that makes the
 * view draw its rows and the lock cost again.
 */
namespace Quillmoor.Game.Companions;

public sealed partial class PetRaiseView
{
    readonly Column currentEntries = new(gap: 8), rolledEntries = new(gap: 8);
    readonly Label stoneCost = Label.Value(size: 30), lockCost = Label.Value(size: 30);
    readonly Row costArea, lockArea;
    readonly Label raiseLevelLabel = Label.Value(size: 32), expLabel = Label.Value(size: 26);
    readonly Bar expBar = new(Skin.BlueFill, 32);
    readonly Button raiseButton = Button.Gold("洗练"), replaceButton = Button.Blue("替换");
    readonly HintMark hintMark = new();

    internal Bar ExpBar => expBar;
    internal Label ExpLabel => expLabel;

    public PetRaiseView()
    {
        // Kept in a field of its own so that SetLockConsume can hide the lock cost while the stone
        // cost beside it stays.
        lockArea = new Row(gap: 8) { new Image("KV/icon/3002").Sized(56), lockCost }.Skinned(Skin.Pill).Padded((10, 4, 24, 4));
        costArea = new Row(gap: 16, justify: Align.Centre)
        {
            new Row(gap: 8) { new Image("KV/icon/3001").Sized(56), stoneCost }.Skinned(Skin.Pill).Padded((10, 4, 24, 4)),
            lockArea,
        };
        Add(new Column(gap: 14)
        {
            new Row(gap: 16) { raiseLevelLabel, expBar.Grow(), expLabel },
            new Row(gap: 16, align: Align.Stretch)
            {
                new Well(gap: 8, padding: (14, 12)) { currentEntries.Grow() }.Grow(),
                new Well(gap: 8, padding: (14, 12)) { rolledEntries.Grow() }.Grow(),
            }.Grow(),
            costArea,
            new Row(gap: 24, justify: Align.Centre)
            {
                replaceButton.OnClick(OnReplaceEntry),
                raiseButton.Holding(hintMark).OnClick(OnRefreshRandomEntry),
            },
        });
        Add(new Listen(RefreshPetData, EventName.Refresh_PetEntryLock, EventName.Refresh_PetList));
        Add(new Listen(RefreshRaiseLevel, EventName.Refresh_PetRaiseExp));
        // A new raise level can open a slot as well as change the bar, so this event refreshes
        // both, where gained experience needs only the bar and labels.
        Add(new Listen(RefreshRaiseAll, EventName.Refresh_PetRaiseLevel));
        Add(new Listen(RefreshItem, EventName.Refresh_Item));
    }
}

/// <summary>One entry slot: an entry with its lock, an empty slot, or one that a higher raise level opens.</summary>
public sealed class PetRaiseItem : Row
{
    readonly Button lockButton = new();
    readonly Image background = new(), quality = new Image().Padded(10), lockImage = new Image().Sized(46);
    readonly Label detail = new(size: 26);

    public PetRaiseItem() : base(gap: 12, padding: (8, 4))
    {
        this.Tall(84).Skinned(Skin.Stripe).Holding(
            new Stack { background, quality }.Sized(72),
            detail.Grow(),
            new Stack { lockImage.At(Anchor.Centre), lockButton.Sized(64) }.Sized(64));
        lockButton.Clicked = OnLock;
    }

    /// <summary>
    /// Setup stores the zero-based entry index and the pet's ID for OnLock, which looks the pet up
    /// again at the time of the click.
    /// </summary>
    public int currentAttrIndex;
    public int currentPetID;

    public void Setup(bool slotLocked, bool entryLocked, int entryQuality, string text, int index, int petID, bool rolled, bool empty)
    {
        (currentAttrIndex, currentPetID) = (index, petID);
        lockButton.Name = "Lock" + index;
        lockButton.Clicked = OnLock;
        // Sets the sprite for all three kinds of slot; whether it is seen is decided below. A slot
        // not yet open hides this image and shows its lock in the place of the quality picture.
        SetAttrLock(entryLocked);
        if (slotLocked)
        {
            background.Sprite = Sprite.Load("KV/Pet/img_14", "img_14");
            (quality.Sprite, quality.Active) = (Sprite.Load("KV/Pet/img_15", "img_15"), true);
            lockImage.Active = false;
        }
        else
        {
            background.Sprite = Sprite.Load("KV/Pet/img_13", "img_13");
            // An empty slot shows neither quality nor lock, which also keeps a reused row from
            // showing the picture of the entry it held before.
            quality.Active = lockImage.Active = !empty;
            if (!empty)
                quality.Sprite = Sprite.Load("KV/Pet/t" + entryQuality, "t" + entryQuality);
        }
        detail.Text = text;
        // Only a current entry can be locked. A rolled entry may still show the lock image, but
        // has no button over it.
        lockButton.Active = !rolled && !slotLocked && !empty;
    }

    public void SetAttrLock(bool locked) =>
        lockImage.Sprite = locked ? Sprite.Load("KV/Pet/img_15", "img_15") : Sprite.Load("KV/Pet/img_16", "img_16");

    public void OnLock()
    {
        if (PlayerData.Instance.Pet().GetPetData(currentPetID) is not { } pet)
            return;
        // A refused change leaves the lock as it was and tells the player that not every entry can
        // be locked.
        if (!pet.ChangeEntryLock(currentAttrIndex))
        {
            PopupMessageCanvas.Popup("不能锁定全部词条");
            return;
        }
        // The picture follows the state read back from the pet. The event comes after the change,
        // because its listener reads the same data for the rows and the number of lock items
        // needed.
        SetAttrLock(pet.IsEntryLock(currentAttrIndex));
        Eventer.Ins.Run(EventName.Refresh_PetEntryLock);
    }
}
