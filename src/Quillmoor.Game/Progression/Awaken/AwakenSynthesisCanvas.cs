/*
 * Runs the upgrade screen as a state machine over currentState. OnShown calls Reset, which refills
 * both lists from the player's runes and empties the slots. ChooseMain, SetFirstMaterialHelper and
 * ChooseSecond move a copy from a list tile into a slot, and the TakeBack methods undo that.
 * RefreshAwakenButtonState then gives the list tiles the click actions and availability that suit
 * the new state, so state and amounts must be set before it runs. OnClickSynthesis only sends the
 * choice; the lists catch up when Refresh_AwakenNum leads to DelayRefresh.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// Raises a rune into the next id: pick the main rune, then the one or two materials its rule takes, and ask the server. The
/// choices live on screen only; the screen is rebuilt from the backpack whenever the server changes it.
/// </summary>
public sealed partial class AwakenSynthesisCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenSynthesisCanvas";
    const float RefreshDelay = 0.5f;
    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The shared item popup, which a common rune opens when no slot waits for it.</summary>
    static readonly Action<ItemData> itemDetailsCanvas = ItemDetailsCanvas.Open;

    /// <summary>
    /// Named for what is already in place: None waits for the main rune, AddMain for the first
    /// material, AddOneMaterial for the second, and CanBegin has all it needs. A rule with one
    /// material goes from AddMain straight to CanBegin.
    /// </summary>
    public enum AwakenSynthesisState { None, AddMain, AddOneMaterial, CanBegin }

    AwakenSynthesisState currentState;
    readonly List<AwakenItem> awakenItemList = [], commonItemList = [];
    /// <summary>
    /// An id of 0 means an empty slot. uniqueID is not reset with the lists, so a refilled tile
    /// gets a new number.
    /// </summary>
    int currentMainID, currentFirstID, currentSecondID, uniqueID;
    HeroID mainHeroID;
    bool isWaitingRefresh;

    static AwakenData Runes => PlayerData.Instance.AwakenData();

    public AwakenSynthesisState State => currentState;

    public bool InLists(AwakenItem tile) => awakenItemList.Contains(tile) || commonItemList.Contains(tile);

    public void Reset()
    {
        (currentMainID, currentState) = (0, AwakenSynthesisState.None);
        // The lists must be filled before RefreshAwakenButtonState, which walks them to set the
        // click actions.
        RefreshAwakenItemContent();
        RefreshCommonItemContent();
        RefreshAwakenButtonState();
        (mainMaterial.Active, firstMaterial.Active, secondMaterial.Active, resultObj.Active) = (true, true, true, true);
        (secondSlot.Active, plusTwo.Active, secondMetrialBg.Active) = (true, true, true);
        foreach (var tile in (AwakenItem[])[mainAwakenItem, firstAwakenItem, secondAwakenItem, resultAwakenItem, firstFakeAwakenItem, secondFakeAwakenItem])
            tile.Active = false;
        foreach (var icon in (Image[])[firstMaterialIcon, secondMaterialIcon])
        {
            HeroUI.SetSprite(icon, "KV/Awaken/111", "111");
            (icon.Tint, icon.Active) = (Colour.White, true);
        }
        // -1 marks an empty slot. Tile numbers count up from 0, so it stands apart from them, and
        // TakeBackFirst tests for it.
        mainAwakenItem.SetUniqueID(-1);
        firstAwakenItem.SetUniqueID(-1);
        secondAwakenItem.SetUniqueID(-1);
        mainHeroID = HeroID.None;
        (currentFirstID, currentSecondID) = (0, 0);
        RefreshHintMark();
        isWaitingRefresh = false;
    }

    /// <summary>
    /// The first call in a burst starts the timer and the others return until Reset clears the
    /// flag. Events at 0, 0.1 and 0.3 seconds give one Reset at 0.5.
    /// </summary>
    public void DelayRefresh()
    {
        if (isWaitingRefresh)
            return;
        isWaitingRefresh = true;
        After(RefreshDelay, Reset);
    }

    public void RefreshAwakenItemContent() => RefreshContent(Runes.GetAwakenRunicList(isSort: true), awakenItemContent, awakenItemList);

    public void RefreshCommonItemContent() => RefreshContent(Runes.GetCommonAwakenRunicList(), commonItemContent, commonItemList);

    /// <summary>
    /// Reuses the grid's tiles by position, adds those missing and hides the surplus instead of
    /// destroying it. With 8 tiles made, 10 entries reuse 8 and create 2, while 5 entries reuse 5
    /// and hide 3.
    /// </summary>
    public void RefreshContent(List<AwakenWearData> entries, Grid container, List<AwakenItem> tiles)
    {
        tiles.Clear();
        var made = container.Children.OfType<AwakenItem>().ToList();
        foreach (var (index, entry) in entries.Index())
        {
            AwakenItem tile;
            if (index < made.Count)
                tile = made[index];
            else if (ResourcesLoader.Get<Template>(AwakenItem.TemplatePath) is { } template)
                tile = container.Add(template.Create<AwakenItem>());
            else
            {
                Log.Error("AwakenSynthesisCanvas: no rune tile template at " + AwakenItem.TemplatePath);
                return;
            }
            tile.Active = true;
            tiles.Add(tile);
            tile.Setup(entry.id, null);
            tile.ShowEquipTag(entry.heroID != 0);
            // A worn and a loose copy of one rune may sit in separate tiles with the same id. The
            // slot keeps this number so that TileOf can find the right one.
            tile.SetUniqueID(uniqueID++);
            tile.SetHeroID(entry.heroID);
            tile.SetAmount(entry.amount);
        }
        foreach (var surplus in made.Skip(entries.Count))
            surplus.Active = false;
    }

    public void RefreshAwakenButtonState()
    {
        switch (currentState)
        {
            case AwakenSynthesisState.None:
                RefreshNone();
                break;
            case AwakenSynthesisState.AddMain:
                RefreshAddMain();
                break;
            case AwakenSynthesisState.AddOneMaterial:
                RefreshAddOneMaterial();
                break;
            default:
                RefreshCanBegin();
                break;
        }
        RefreshHintMark();
    }

    public void RefreshHintMark() => hintMark.Active = currentState == AwakenSynthesisState.CanBegin;

    public void RefreshNone()
    {
        rightArea.Active = false;
        foreach (var tile in commonItemList)
        {
            tile.SetInteractable(true);
            tile.SetClickAction(() => itemDetailsCanvas(new ItemData((ItemID)tile.GetAwakenID(), tile.GetAmount())));
        }
        foreach (var tile in awakenItemList)
        {
            if (L_ozt_jxxt.GetData(tile.GetAwakenID()) is not { } row)
                continue;
            var upgradable = row.canUpdate;
            tile.SetInteractable(upgradable);
            tile.SetClickAction(upgradable ? () => ChooseMain(tile) : null);
            tile.ShowHintMark(upgradable && Runes.CheckCanUpdate(tile.GetAwakenID(), tile.IsEquipTagShow()));
        }
    }

    /// <summary>
    /// Common tiles skip the copy check here because only the main rune has been taken so far, and
    /// it came from the awaken list. By the second choice the first material may have used up a
    /// common tile, so the check is on.
    /// </summary>
    public void RefreshAddMain() => RefreshMaterials(SetFirstMaterialHelper, wornAllowed: false, commonsNeedCopies: false);

    public void RefreshAddOneMaterial() => RefreshMaterials(ChooseSecond, wornAllowed: false, commonsNeedCopies: true);

    /// <summary>
    /// The click action depends on the upgrade rule alone. Worn and used-up tiles are ruled out
    /// through SetInteractable, so this has to run again after an amount changes.
    /// </summary>
    void RefreshMaterials(Action<int, AwakenItem> choose, bool wornAllowed, bool commonsNeedCopies)
    {
        if (L_ozt_jxxt.GetData(currentMainID) is not { } main)
        {
            Log.Error("AwakenSynthesisCanvas: RefreshAddMain Can't find awakenConfig by id " + currentMainID);
            return;
        }
        foreach (var tile in commonItemList)
        {
            var material = IsMaterial(main, L_ozt_jxxt.GetData(tile.GetAwakenID()));
            tile.SetInteractable(material && (!commonsNeedCopies || tile.GetAmount() > 0));
            tile.SetClickAction(material ? () => choose(tile.GetAwakenID(), tile) : null);
        }
        foreach (var tile in awakenItemList)
        {
            tile.ShowHintMark(false);
            var material = IsMaterial(main, L_ozt_jxxt.GetData(tile.GetAwakenID()));
            tile.SetInteractable(material && (wornAllowed || !tile.IsEquipTagShow()) && tile.GetAmount() > 0);
            tile.SetClickAction(material ? () => choose(tile.GetAwakenID(), tile) : null);
        }
        SortAwakenButton();
    }

    /// <summary>
    /// The needed slots are full, so the list tiles stay off until a rune is taken back or the
    /// screen resets.
    /// </summary>
    public void RefreshCanBegin()
    {
        foreach (var tile in awakenItemList.Concat(commonItemList))
            tile.SetInteractable(false);
    }

    /// <summary>
    /// By class, the whole Hero_job text must match: the rule "1|3;4" takes any rune whose Hero_job
    /// is "3;4", so class and quality both count. A rule such as "2|5001" takes id 5001 alone.
    /// </summary>
    public static bool IsMaterial(L_ozt_jxxt main, L_ozt_jxxt? material) => material is not null && (main.GetUpdateType() == L_ozt_jxxt.UpgradeByClass
        ? material.Hero_job == main.GetUpdateNeedJob()
        : material.Id == main.GetUpdateNeedId());

    /// <summary>Those that can be chosen now come first.</summary>
    public void SortAwakenButton()
    {
        foreach (var (tiles, container) in new[] { (awakenItemList, awakenItemContent), (commonItemList, commonItemContent) })
        {
            // False sorts before true and OrderBy is stable, so tiles keep their order within each
            // group: A off, B on, C off, D on becomes B, D, A, C. ToList makes the copy before
            // Clear empties the source.
            var sorted = tiles.OrderBy(tile => !tile.IsInteractable()).ToList();
            tiles.Clear();
            tiles.AddRange(sorted);
            foreach (var (index, tile) in sorted.Index())
                tile.SetSiblingIndex(index);
        }
        scrollView.Offset = scrollRect.Offset = 0;
    }

    /// <summary>The list tile of an id: the first in the awaken list, else in the common list.</summary>
    public AwakenItem? GetAwakenItem(int id) =>
        awakenItemList.Find(tile => tile.GetAwakenID() == id) ?? commonItemList.Find(tile => tile.GetAwakenID() == id);

    /// <summary>The very tile that a slot took its rune from, so a copy goes back where it came from and not to a worn one.</summary>
    AwakenItem? TileOf(AwakenItem slot) =>
        awakenItemList.Concat(commonItemList).FirstOrDefault(tile => tile.GetUniqueID() == slot.GetUniqueID()) ?? GetAwakenItem(slot.GetAwakenID());

    void ChooseMain(AwakenItem tile)
    {
        currentState = AwakenSynthesisState.AddMain;
        currentMainID = tile.GetAwakenID();
        mainAwakenItem.SetUniqueID(tile.GetUniqueID());
        if (tile.IsEquipTagShow())
            mainHeroID = (HeroID)tile.GetHeroID();
        // Taken before the refresh, so the copy in the main slot can't also be offered as
        // material: a tile with 1 copy drops to 0 and is switched off.
        TakeCopy(tile);
        SetMainAwakenItem();
        RefreshAwakenButtonState();
    }

    /// <summary>
    /// Shows the main rune beside its upgrade, which is the next id (5001 gives 5002), and pictures
    /// the needed material as grey ghosts. TakeBackFirst calls it again to redraw them.
    /// </summary>
    public void SetMainAwakenItem()
    {
        if (currentMainID == 0)
        {
            Reset();
            return;
        }
        mainMaterial.Active = false;
        mainAwakenItem.Active = true;
        mainAwakenItem.Setup(currentMainID, TakeBackMain);
        resultObj.Active = false;
        resultAwakenItem.Active = true;
        resultAwakenItem.Setup(currentMainID + 1, null);
        ShowAttrChange();

        var main = L_ozt_jxxt.GetData(currentMainID);
        if (main is null || main.Up_icon == 0)
        {
            (firstMaterialIcon.Active, secondMaterialIcon.Active, firstFakeAwakenItem.Active, secondFakeAwakenItem.Active) = (false, false, false, false);
            return;
        }
        firstFakeAwakenItem.Setup(main.Up_icon, null);
        if (L_goods.GetGoodsByID(main.Up_icon) is not { } goods)
            return;
        HeroUI.SetSprite(firstMaterialIcon, goods.IconPath, goods.IconName);
        if (main.Up_need_num > 1)
        {
            secondFakeAwakenItem.Setup(main.Up_icon, null);
            HeroUI.SetSprite(secondMaterialIcon, goods.IconPath, goods.IconName);
        }
        else
        {
            // One material: the second slot's ghost pictures no rune, and the mark that it takes none shows through.
            secondFakeAwakenItem.SetupNone();
            HeroUI.SetSprite(secondMaterialIcon, "KV/Awaken/16", "16");
            (plusTwo.Active, secondMetrialBg.Active) = (false, false);
        }
        (firstMaterialIcon.Tint, secondMaterialIcon.Tint) = (Grey, Grey);
        (firstMaterialIcon.Active, secondMaterialIcon.Active) = (true, true);
        (firstFakeAwakenItem.Active, secondFakeAwakenItem.Active) = (true, true);
        firstFakeAwakenItem.SetInteractable(false);
        secondFakeAwakenItem.SetInteractable(false);
    }

    public void SetFirstMaterialHelper(int id, AwakenItem tile)
    {
        if (L_ozt_jxxt.GetData(currentMainID) is not { } main)
            return;
        currentFirstID = id;
        firstAwakenItem.SetUniqueID(tile.GetUniqueID());
        TakeCopy(tile);
        // One needed material completes the choice; with 2 the screen waits for another.
        currentState = main.Up_need_num == 1 ? AwakenSynthesisState.CanBegin : AwakenSynthesisState.AddOneMaterial;
        SetFirstMaterial();
        RefreshAwakenButtonState();
    }

    void ChooseSecond(int id, AwakenItem tile)
    {
        TakeCopy(tile);
        currentSecondID = id;
        currentState = AwakenSynthesisState.CanBegin;
        secondAwakenItem.SetUniqueID(tile.GetUniqueID());
        SetSecondMaterial();
        RefreshAwakenButtonState();
    }

    public void SetFirstMaterial() => ShowSlot(currentFirstID, firstMaterial, firstAwakenItem, TakeBackFirst);

    public void SetSecondMaterial() => ShowSlot(currentSecondID, secondMaterial, secondAwakenItem, TakeBackSecond);

    /// <summary>
    /// An id of 0 shows the placeholder and hides the tile. Any other id does the reverse, and
    /// clicking the tile then runs takeBack.
    /// </summary>
    static void ShowSlot(int id, Widget placeholder, AwakenItem tile, Action takeBack)
    {
        placeholder.Active = id == 0;
        tile.Active = id != 0;
        if (id != 0)
            tile.Setup(id, takeBack);
    }

    /// <summary>
    /// Reset reloads the amounts from the player's runes, so materials already in the slots return
    /// to their tiles as well.
    /// </summary>
    void TakeBackMain()
    {
        GiveCopy(mainAwakenItem);
        Reset();
    }

    void TakeBackFirst()
    {
        // Comes first because it finds the list tile by the number the slot still holds.
        GiveCopy(firstAwakenItem);
        // A filled second slot moves into the first, so the gap is at the end: with A and B
        // chosen, taking back A leaves B and an empty slot. B's tile number moves with it, or a
        // later take-back would look for A's tile.
        if (secondAwakenItem.GetUniqueID() == -1)
        {
            (currentFirstID, currentState) = (0, AwakenSynthesisState.AddMain);
            firstAwakenItem.SetUniqueID(-1);
        }
        else
        {
            (currentFirstID, currentSecondID) = (currentSecondID, 0);
            firstAwakenItem.SetUniqueID(secondAwakenItem.GetUniqueID());
            secondAwakenItem.SetUniqueID(-1);
            currentState = AwakenSynthesisState.AddOneMaterial;
        }
        SetFirstMaterial();
        SetSecondMaterial();
        SetMainAwakenItem();
        RefreshAwakenButtonState();
    }

    void TakeBackSecond()
    {
        GiveCopy(secondAwakenItem);
        currentSecondID = 0;
        secondAwakenItem.SetUniqueID(-1);
        currentState = AwakenSynthesisState.AddOneMaterial;
        SetSecondMaterial();
        RefreshAwakenButtonState();
    }

    static void TakeCopy(AwakenItem tile)
    {
        tile.SetAmount(tile.GetAmount() - 1);
        tile.SetInteractable(tile.GetAmount() > 0);
    }

    /// <summary>
    /// Leaves the tile's availability alone; the refresh that the callers run afterwards sets it
    /// from the new amount.
    /// </summary>
    void GiveCopy(AwakenItem slot)
    {
        if (TileOf(slot) is { } tile)
            tile.SetAmount(tile.GetAmount() + 1);
    }

    public void ShowAttrChange()
    {
        // Hidden first, so a rune without a row for itself or for the next id leaves the area
        // hidden.
        rightArea.Active = false;
        if (L_ozt_jxxt.GetData(currentMainID) is not { } main || L_ozt_jxxt.GetData(currentMainID + 1) is not { } next)
            return;
        rightArea.Active = true;
        foreach (var line in attrContent.Children.ToList())
            line.DestroyNow();
        ShowAttr(false);
        ShowAttr(true);

        if (next.Jh_skill == 1)
        {
            if (RuneMetaData.GetRuneMetaDataByItemID(next.Id) is not { } rune)
            {
                Log.Error("AwakenCanvas: RuneMetaData is null; id:" + next.Id);
                return;
            }
            effectContent.Active = true;
            // Pz counts from 1 and the description's tier from 0, so quality 3 asks for tier 2.
            effectItem.Setup(next.Pz, rune.CreateDescription(next.Pz - 1), true);
        }
        else
        {
            effectContent.Active = false;
        }
        arrow.Active = true;
    }

    /// <summary>Lists the main rune's flat attributes, or with <paramref name="isPercent"/> its percentage ones, that its upgrade changes.</summary>
    public void ShowAttr(bool isPercent)
    {
        if (L_ozt_jxxt.GetData(currentMainID) is not { } main || L_ozt_jxxt.GetData(currentMainID + 1) is not { } upgrade)
            return;
        // Percentages are held as fractions, so 0.05 is multiplied to 5 before the sign is added.
        var (now, scale, unit) = isPercent ? (main.GetAdvanceAttrDict(), 100f, "%") : (main.GetBaseAttrDict(), 1f, "");
        foreach (var (type, value) in now)
        {
            // An attribute the upgrade lacks reads as 0, which counts as a change if the main rune
            // has some of it.
            var next = isPercent ? upgrade.GetAdvanceAttrValue(type) : upgrade.GetBaseAttrValue(type);
            if (next == value)
                continue;
            var line = attrContent.Add(ResourcesLoader.Get<Template>(AwakenAttrText.TemplatePath)!.Create<AwakenAttrText>());
            if (L_AttributeType.GetAttributeTypeByID(type) is not { } name)
                continue;
            line.SetLeft(name.Shuxing_type, (value * scale).ToText() + unit);
            line.SetRight(name.Shuxing_type, (next * scale).ToText() + unit);
            line.ShowArrow(true);
        }
    }

    public void OnClickSynthesis()
    {
        if (currentState != AwakenSynthesisState.CanBegin)
        {
            PopupMessageCanvas.Popup("材料不足");
            return;
        }
        // Counts copies per id, since both slots may hold the same rune: 5001 twice gives one
        // entry of 2, while 5001 and 5002 give two entries of 1. An empty second slot is skipped.
        var material = new Dictionary<int, int>();
        foreach (var id in (int[])[currentFirstID, currentSecondID])
        {
            if (id != 0)
                material[id] = material.GetValueOrDefault(id) + 1;
        }
        MainService.RunicService.Req7103(1, currentMainID, (int)mainHeroID, material);
    }

    /// <summary>
    /// Works in any state, as it ignores the slots' runes: main id 0 and an empty material list go
    /// with a first argument of 2, where a chosen upgrade sends 1.
    /// </summary>
    public void OnClickSynthesisAll() => MainService.RunicService.Req7103(2, 0, (int)mainHeroID, new Dictionary<int, int>());

    protected override void OnShown() => Reset();

    protected override void OnHidden()
    {
        Eventer.Ins.Run(EventName.Open_AwakenCanvas);
        StopTasks();
        Destroy();
    }
}
