/*
 * Controls what lies in the forge and which mode works on it. Switch picks a mode and
 * PostSwitchMode hands it the slotted piece, or empties the slot if the piece's quality is too
 * low. A piece comes in from the backpack or a hero's suit, and after the refresh event it is
 * found again by page and uid. Modes read the shared slot themselves, so the slot must be filled
 * before PutInto and cleared before TakeOut. Tutorial steps run beside this as a queue, one
 * request at a time.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The blacksmith tab: one slot, the backpack, and seven modes that work on the piece in the slot.</summary>
public sealed partial class BlacksmithUI : TabScreen
{
    public const int UnlockedLevel = 20, UnlockReforgeLevel = 20, UnlockRefinementLevel = 30, UnlockEnhancementLevel = 35,
        UnlockGemEquipmentLevel = 40, UnlockMythicalizeLevel = 45, UnlockSetEquipmentLevel = 50, UnlockRelicLevel = 100;

    internal const int RelicTab = 6;

    /// <summary>
    /// Matched to the tabs by position: step 0 lights the dot of tab 0, and so on. The relic tab
    /// has no step here.
    /// </summary>
    static readonly TutorialStep[] TutorialSteps =
    [
        TutorialStep.UnlockReforge, TutorialStep.UnlockRefinement, TutorialStep.UnlockEnhancement, TutorialStep.UnlockGemEquipment,
        TutorialStep.UnlockMythicalize, TutorialStep.UnlockSetEquipment,
    ];

    static readonly Dictionary<TutorialStep, string> TutorialTexts = new()
    {
        [TutorialStep.UnlockReforge] = "重铸功能已解锁，可以随机生成装备词条的品质。",
        [TutorialStep.UnlockRefinement] = "洗炼功能已解锁，可以随机生成装备的附加属性类型。",
        [TutorialStep.UnlockEnhancement] = "强化功能已解锁，可以提高装备部分词条的数值。",
        [TutorialStep.UnlockGemEquipment] = "宝石功能已解锁，可以为装备开孔、镶嵌或取下宝石。",
        [TutorialStep.UnlockMythicalize] = "神化功能已解锁，可以赋予或替换神话词条。",
        [TutorialStep.UnlockSetEquipment] = "套装功能已解锁，可以赋予或替换套装词条。",
    };

    /// <summary>The pending steps not yet asked: a reply names no step, so they are asked one at a time.</summary>
    readonly Queue<TutorialStep> tutorialsToAsk = [];

    IBlacksmithMode current_smitch_mode;
    /// <summary>
    /// Set once a mode has been switched to, so that OnStart does not replace a tab chosen earlier.
    /// </summary>
    bool switched;
    /// <summary>
    /// The rebirth level of the hero whose piece is slotted, or 0 for a backpack piece. It is kept
    /// because tab changes and refreshes call PutInto again without a caller to supply it.
    /// </summary>
    int currentRebirthLevel;

    public static BlacksmithUI? instance;

    public override int UnlockLevel => UnlockedLevel;

    static BattleData Battle => PlayerData.Instance.BattleData();

    /// <summary>
    /// The comparison is strict, here and in the other ChallengeLevel tests: at challenge level 20
    /// the smith is still locked, at 21 it is open.
    /// </summary>
    public bool IsUnlocked() => Battle.ChallengeLevel > UnlockedLevel;

    public static bool IsReforgeUnlocked() => Battle.ChallengeLevel > UnlockReforgeLevel;

    public static bool IsRefinementUnlocked() => Battle.ChallengeLevel > UnlockRefinementLevel;

    public static bool IsEnhancementUnlocked() => Battle.ChallengeLevel > UnlockEnhancementLevel;

    public static bool IsGemStoneUnlocked() => Battle.ChallengeLevel > UnlockGemEquipmentLevel;

    public static bool IsMythicalizeUnlocked() => Battle.ChallengeLevel > UnlockMythicalizeLevel;

    public static bool IsSetUnlocked() => Battle.ChallengeLevel > UnlockSetEquipmentLevel;

    /// <summary>
    /// The relic tab goes by the highest endless level and includes the bound itself, so 100 is
    /// enough. A missing player counts as locked.
    /// </summary>
    public static bool IsRelicUnlocked() => PlayerData.Instance is { } player && player.BattleData().HighestEndlessLevel >= UnlockRelicLevel;

    public override bool HasOperationHint() => TutorialSteps.Any(PlayerData.Instance.NeedTutorial);

    public IBlacksmithMode CurrentMode => current_smitch_mode;

    public int CurrentRebirthLevel => currentRebirthLevel;

    public void SwitchToReforge() => Switch(0);

    public void SwitchToRefinement() => Switch(1);

    public void SwitchToEnhancement() => Switch(2);

    public void SwitchToGemStone() => Switch(3);

    public void SwitchToMythicalize() => Switch(4);

    public void SwitchToSet() => Switch(5);

    public void SwitchToRelic() => Switch(RelicTab);

    /// <summary>A hero's worn piece, put in by the equipment popup once it has chosen the tab.</summary>
    public void PutHeroEquipmentInto(EquipmentData equipment_data, int rebirthLevel)
    {
        // A backpack piece still in the slot would otherwise stay shut in the backpack with nothing in the forge.
        TakeOutFromBlacksmithSlot();
        // The slot is filled first because modes such as enhancement and gems read the piece from
        // the slot during PutInto.
        blacksmith_slot.Setup(equipment_data);
        current_smitch_mode.PutInto(equipment_data, rebirthLevel);
        currentRebirthLevel = rebirthLevel;
    }

    public void TakeOutFromBlacksmithSlot()
    {
        if (blacksmith_slot.CurrentEquipmentData() is not { } piece)
            return;
        // A worn or warehouse piece is not among the backpack's pieces, so the index is -1 and no
        // cell needs redrawing.
        var index = Array.IndexOf(PlayerData.Instance.Backpack().AllEquipments(), piece);
        if (index >= 0)
            backpack_view.UpdateEquipmentButton(index);
        // The slot must be empty before the mode's TakeOut, which may ask the slot what to draw
        // and would otherwise still find the old piece.
        blacksmith_slot.Clear();
        current_smitch_mode.TakeOut();
    }

    protected override void OnCreated()
    {
        instance = this;
        // Modes reach the slot and the backpack through static fields, so those are set here,
        // before OnStart makes the first switch.
        blacksmith_slot.Clear();
        (IBlacksmithMode.blacksmith_slot, IBlacksmithMode.backpack_view) = (blacksmith_slot, backpack_view);
    }

    protected override void OnStart()
    {
        // Opening on a tab chosen beforehand keeps that tab. A refused switch to a locked tab
        // leaves the flag false, so reforge is shown instead.
        if (!switched)
            SwitchToReforge();
    }

    protected override void OnShown()
    {
        var player = PlayerData.Instance;
        // Rebuilt on each showing, so that a step left from an earlier showing is not queued
        // twice.
        tutorialsToAsk.Clear();
        foreach (var (index, step) in TutorialSteps.Index())
        {
            // A red dot stays on its tab until the tab is chosen, over later showings too.
            if (!player.NeedTutorial(step))
                continue;
            tabs[index].Hint.Active = true;
            tutorialsToAsk.Enqueue(step);
        }

        // No tutorial step lights this dot, so it is simply put out.
        tabs[RelicTab].Hint.Active = false;
        AskNextTutorial();
    }

    protected override void OnHidden()
    {
        TakeOutFromBlacksmithSlot();
        // Steps still queued have not been marked done by AskNextTutorial, so a later showing can
        // gather them again.
        tutorialsToAsk.Clear();
    }

    /// <summary>
    /// Sends one request and leaves the rest queued; ShowTutorial calls it again. With reforge and
    /// refinement pending, OnShown asks for reforge, and the next Show_Tutorial event leads to
    /// refinement. An empty queue ends the chain.
    /// </summary>
    void AskNextTutorial()
    {
        if (!tutorialsToAsk.TryDequeue(out var step))
            return;
        PlayerData.Instance.SetTutorialStepDone(step);
        MainService.Other.Req4007(step, 0);
    }

    /// <summary>
    /// Answers the Show_Tutorial event. The step comes from the player data, not from the queue,
    /// and the next step is asked for even when there is nothing to show.
    /// </summary>
    public void ShowTutorial()
    {
        var player = PlayerData.Instance;
        if (player.isShowCurrentTutorial)
        {
            if (TutorialTexts.TryGetValue(player.currentTutorialStep, out var text))
                TutorialUI.Show(text);
            MainService.Other.Req4007(player.currentTutorialStep, 1);
        }

        AskNextTutorial();
    }

    void Switch(int index)
    {
        var tab = tabs[index];
        // Tab 0 skips the unlock test, so OnStart can always fall back on it. A locked tab returns
        // before anything changes, keeping the present mode and the locked tab's red dot.
        if (index > 0 && !tab.IsOpen())
        {
            PopupMessageCanvas.Popup(index == RelicTab ? $"通过无尽模式第{tab.Level}关后解锁" : $"通过闯关模式第{tab.Level}关后解锁");
            return;
        }

        tab.Hint.Active = false;
        // The chosen tab is told by its white label alone; every tab keeps one ground.
        foreach (var each in tabs)
        {
            each.Button.Ink = Colour.Grey;
            each.Mode.Active = false;
        }

        tab.Button.Ink = Colour.White;
        // Must be set before PostSwitchMode, which calls TakeOut or PutInto on the new mode.
        current_smitch_mode = tab.Mode;
        tab.Mode.Active = true;
        title_text.Text = tab.Button.Text;
        PostSwitchMode();
    }

    /// <summary>
    /// Brings the new mode in line with the slot. An empty slot clears the panel, and a piece below
    /// the mode's quality leaves the forge; a piece below Fine, for instance, goes out when the gem
    /// tab is chosen. Otherwise the piece stays and is drawn again with its remembered rebirth
    /// level.
    /// </summary>
    public void PostSwitchMode()
    {
        AudioManager.PlayClickAudio();
        switched = true;
        if (blacksmith_slot.CurrentEquipmentData() is not { } piece)
            current_smitch_mode.TakeOut();
        else if (piece.Quality() < current_smitch_mode.RequiredEquipmentQuality())
            TakeOutFromBlacksmithSlot();
        else
            current_smitch_mode.PutInto(piece, currentRebirthLevel);
    }

    public void OnBlacksmithSlotClick()
    {
        if (blacksmith_slot.CurrentEquipmentData() is not { } piece)
            return;

        // The close action of the last backpack click would show the slotted piece in the backpack again.
        equipment_detail_canvas.SetDisableAction(null);
        equipment_detail_canvas.Setup(piece, pieces_of_set: 0, hero_rebirth_level: 0, lock_enabled: false);
        equipment_detail_canvas.SetButton("取出", () =>
        {
            TakeOutFromBlacksmithSlot();
            equipment_detail_canvas.Close();
        });
    }

    public void OnBackpackItemClick(int index)
    {
        // An index outside the array or a cell without a piece gives null, and the click does
        // nothing.
        if (PlayerData.Instance.Backpack().AllEquipments().ElementAtOrDefault(index) is not { } piece)
            return;
        equipment_detail_canvas.Setup(piece, pieces_of_set: 0, hero_rebirth_level: 0, lock_enabled: true);
        equipment_detail_canvas.SetDisableAction(() => backpack_view.UpdateEquipmentButton(index));
        // A piece the mode does not take can still be looked at, but its button closes the details
        // instead of putting it in.
        if (piece.Quality() < current_smitch_mode.RequiredEquipmentQuality())
        {
            equipment_detail_canvas.SetButton("关闭", equipment_detail_canvas.Close);
            return;
        }

        equipment_detail_canvas.SetButton("放入", () =>
        {
            // The former piece goes out first, so that its backpack cell is redrawn before the
            // slot forgets it.
            TakeOutFromBlacksmithSlot();
            // Drops the level left by a hero's piece, which later tab changes and refreshes would
            // otherwise pass on for this one.
            currentRebirthLevel = 0;
            blacksmith_slot.Setup(piece);
            current_smitch_mode.PutInto(piece, 0);
            equipment_detail_canvas.Close();
            // Comes after Close, because the close action set above redraws this same cell and
            // would undo the hiding.
            backpack_view.HideEquipmentButton(index);
        });
    }

    /// <summary>
    /// Replaces the slotted piece with its current data and redraws the mode. The page and uid are
    /// read from the slot, where uid 0 means empty. If the piece is not found, slot and panel stay
    /// as they are.
    /// </summary>
    public void RefreshSmithSlot()
    {
        var (page, uid) = (blacksmith_slot.page, blacksmith_slot.currentUID);
        if (uid == 0 || FindPiece(page, uid) is not { } fresh)
            return;
        blacksmith_slot.Setup(fresh);
        current_smitch_mode.PutInto(fresh, currentRebirthLevel);
        equipment_detail_canvas.Hide();
        current_smitch_mode.HighlightQualitier();
    }

    /// <summary>
    /// Searches only where the remembered page points, and gives null for an unknown page or a
    /// missing piece.
    /// </summary>
    static EquipmentData? FindPiece(int page, long uid)
    {
        var player = PlayerData.Instance;
        switch (page)
        {
            // Warehouse pages are numbered on from FirstWarehousePage, while Warehouse takes an
            // index from 0: FirstWarehousePage + 1 asks for Warehouse(1).
            case >= BackpackService.FirstWarehousePage and <= BackpackService.FirstWarehousePage + PlayerData.WarehouseCount - 1:
                return player.Warehouse(page - BackpackService.FirstWarehousePage)?.GetEquipmentDataByUID(uid);
            case BackpackService.BackpackPage when player.Backpack().GetEquipmentDataByUID(uid) is { } piece:
                return piece;
            // Also reached by a backpack page whose uid was not found in the backpack; the
            // selected hero's suit is then searched, as for a worn piece.
            case BackpackService.BackpackPage or BackpackService.WornPage:
                return player.GetHeroDataByID(player.currentSelecltHeroId)?.GetEquipmentDataByUID(uid);
            default:
                return null;
        }
    }
}
