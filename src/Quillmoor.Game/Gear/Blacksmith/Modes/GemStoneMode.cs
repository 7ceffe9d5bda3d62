/*
 * Shows one gem hole of the slotted piece at a time, with the backpack's gems listed below it.
 * PutInto clears the panel, chooses hole 1, draws it and then builds the list; the hole buttons
 * lead to SwitchToSlot, which sets the hole that inserting and removing act on. Opening, blessing,
 * inserting and removing only send requests, and the panel is redrawn when the changed piece is
 * put in again. The piece is read from the shared slot, so that must be filled or cleared before
 * PutInto or TakeOut.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Opens gem holes, and puts gems into them or takes them out, one hole shown at a time.</summary>
public sealed class GemStoneMode : IBlacksmithMode
{
    /// <summary>
    /// Used both for the tooltip text and for deciding whether a stack is large enough to be chosen
    /// for synthesis.
    /// </summary>
    public const int 合成数量 = 4;
    public static readonly EquipmentQuality required_equipment_quality = EquipmentQuality.Fine;

    static readonly Colour Shown = new(0.8f, 0.8f, 0.8f);

    readonly Button gem_synthesis_button = Button.Dark("宝石合成").Named("GemSynthesis");
    readonly Button[] slot_buttons = [.. Enumerable.Range(1, 3).Select(hole => Button.Dark($"孔{hole}").Small().Named($"Hole{hole}"))];
    readonly Button bless_button = Button.Blue("赐福").Named("Bless"), socketing_button = Button.Gold("开孔").Named("Socket");
    readonly Image adImg = new Image("Icons/Advert").Sized(44).Hidden(), current_gem_icon = new Image().Sized(112);
    readonly Label current_gem_name = Label.Value("", 32), current_gem_attribute = Label.Muted(size: 28);
    readonly Button remove_button = Button.Red("取下").Small().Named("RemoveGem");
    readonly Image no_gem_slot_mark = new Image("Icons/Lock").Sized(80).Named("NoGemHole");
    readonly Column backpack_gems_content = new(gap: 8);
    readonly Func<InsertableGemInBackpack> insertable_gem_in_backpack_pf = () => new InsertableGemInBackpack();
    readonly GemSynthesisCanvas gem_synthesis_canvas = new();

    public GemStoneMode()
    {
        gem_synthesis_button.Clicked = gem_synthesis_canvas.Show;
        // Synthesis can change the gem counts, so the list is built again when that canvas goes
        // away.
        gem_synthesis_canvas.SetOnDisableAction(SetupGemsInBackpack);
        socketing_button.Clicked = Socketing;
        socketing_button.Add(adImg.At(Anchor.TopRight, -6, -6));
        remove_button.Clicked = RemoveGemStone;
        slot_buttons[0].Clicked = SwitchToSlot1;
        slot_buttons[1].Clicked = SwitchToSlot2;
        slot_buttons[2].Clicked = SwitchToSlot3;
        bless_button.Clicked = BlessEquipment;
        // Only what reaches the forge makes a sound here, and it plays its own.
        foreach (var button in (Button[])[gem_synthesis_button, .. slot_buttons, bless_button, socketing_button, remove_button])
            button.Sounds = false;
        this.Holding(
            new Row(gap: 12) { slot_buttons, new Spacer(), gem_synthesis_button }.Tall(72),
            new Well(padding: (18, 12))
            {
                new Row(gap: 18)
                {
                    new Stack { current_gem_icon, no_gem_slot_mark },
                    new Column(gap: 4) { current_gem_name, current_gem_attribute }.Grow(),
                    remove_button,
                },
            }.Tall(150),
            new Well(padding: (14, 8)) { new ScrollView { backpack_gems_content }.Grow() }.Grow(),
            new Row(gap: 16) { new Spacer(), bless_button, socketing_button }.Tall(96),
            gem_synthesis_canvas);
        // Keeps the list in step with the backpack when items change while the piece itself does
        // not.
        Add(new Listen(SetupGemsInBackpack, EventName.Refresh_Item));
        ClearCurrentEquipment();
    }

    /// <summary>
    /// Counts holes from 1, with 0 for none chosen. Arrays and server requests count from 0, so 1
    /// is taken off wherever the number is used there.
    /// </summary>
    public int current_slot_number;

    static BackpackData Bag => Player.Backpack();

    /// <summary>
    /// The item table must hold both tools, because their names are read without a null check.
    /// </summary>
    static ItemMetaData Tool => ItemMetaDataQuery.GetItem(ItemID.SocketingTool)!;

    static ItemMetaData BlessedTool => ItemMetaDataQuery.GetItem(ItemID.BlessedSocketingTool)!;

    public override IReadOnlyList<string> Descriptions() =>
    [
        "宝石分成红、绿、蓝和黄四种。",
        $"宝石有{GemStoneMetaData.MaxGemStoneLevel}个等级，{合成数量}颗低等级的宝石可以合成一颗高级的宝石。",
        "可以随意镶嵌和取下装备上的宝石。",
        $"使用{Tool.name}可以为没有宝石孔的装备开孔。",
        $"使用{BlessedTool.name}可以为一个宝石孔的装备增加一个孔。",
        "每件装备最多只能有一个宝石孔。",
        "出售装备时会自动取下已镶嵌的宝石。",
    ];

    /// <summary>The backpack's gems, by item id, so that the colours stand together.</summary>
    public static List<ItemData> SortedGemItemData() =>
        [.. Bag.Items().Where(stack => GemStoneMetaData.IsGemStoneID(stack.id)).OrderBy(stack => stack.id)];

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        ClearCurrentEquipment();
        // Drawing starts at hole 1 every time, also when a refresh puts the same piece in again.
        current_slot_number = 1;
        SetCurrentEquipment();
        SetupGemsInBackpack();
    }

    public override void TakeOut()
    {
        ClearCurrentEquipment();
        SetupGemsInBackpack();
    }

    public override EquipmentQuality RequiredEquipmentQuality() => required_equipment_quality;

    public void SetCurrentEquipment()
    {
        // Comes before SwitchToSlot, which then colours the buttons for the hole actually chosen.
        SetUpSlotButtons();
        SwitchToSlot(current_slot_number);
    }

    /// <summary>
    /// Blanks the hole's display and leaves no hole chosen, so that inserting and removing refuse
    /// to act. The gem list is not touched; PutInto and TakeOut rebuild it afterwards.
    /// </summary>
    public void ClearCurrentEquipment()
    {
        current_gem_icon.Sprite = null;
        current_gem_name.Text = current_gem_attribute.Text = "";
        remove_button.Active = no_gem_slot_mark.Active = bless_button.Active = false;
        foreach (var button in slot_buttons)
            button.Active = false;
        current_slot_number = 0;
    }

    /// <summary>
    /// Decides the buttons from the number of open holes. With none, no hole button or blessing is
    /// shown; with one, only the blessing; with two, the first two hole buttons; with three, all of
    /// them. A single hole needs no button, as there is nothing to choose between.
    /// </summary>
    public void SetUpSlotButtons()
    {
        foreach (var button in slot_buttons)
            button.Active = false;
        if (CurrentEquipmentData() is not { } piece)
        {
            bless_button.Active = false;
            return;
        }

        bless_button.Active = piece.HasGemSlot1() && !piece.HasGemSlot2();
        if (!piece.HasGemSlot1() || !piece.HasGemSlot2())
            return;
        slot_buttons[0].Active = slot_buttons[1].Active = true;
        slot_buttons[2].Active = piece.HasGemSlot3();
        slot_buttons[0].Ink = Shown;
        slot_buttons[1].Ink = slot_buttons[2].Ink = Colour.Grey;
    }

    public void SwitchToSlot1() => SwitchToSlot(1);

    public void SwitchToSlot2() => SwitchToSlot(2);

    public void SwitchToSlot3() => SwitchToSlot(3);

    /// <summary>
    /// Makes a hole the current one and draws it. The number and button colours are set even if the
    /// slot is empty; drawing the hole needs a piece and a number from 1 to 3.
    /// </summary>
    void SwitchToSlot(int hole)
    {
        current_slot_number = hole;
        foreach (var (index, button) in slot_buttons.Index())
            button.Ink = index + 1 == hole ? Shown : Colour.Grey;
        if (hole == 1)
            CheckAdIconShow();
        if (CurrentEquipmentData() is not { } piece || hole is < 1 or > 3)
            return;
        var (open, stone) = piece.GemHoles()[hole - 1];
        if (!open)
        {
            // The lock is shown for the first hole alone. The gem's picture and texts are not
            // cleared in this branch; on the way through PutInto they are already blank.
            if (hole == 1)
                no_gem_slot_mark.Active = true;
            return;
        }

        no_gem_slot_mark.Active = false;
        // An open hole may be empty, which shows as a stone id that is no gem. Only a real gem
        // gets a name, an effect text and the remove button.
        if (GemStoneMetaData.IsGemStoneID(stone))
        {
            ItemRow.SetItem(current_gem_icon, current_gem_name, stone);
            current_gem_attribute.Text = GemStoneMetaData.CreateDescription(stone, piece.slot);
            remove_button.Active = true;
        }
        else
        {
            GemStoneMetaData.SetEmptySprite(current_gem_icon);
            (current_gem_name.Text, current_gem_attribute.Text) = ("空的宝石孔", "");
            remove_button.Active = false;
        }
    }

    /// <summary>
    /// The advert mark stands for the last branch of Socketing: no tool in the backpack and today's
    /// free opening unused. The two conditions must stay in step, or the button would promise the
    /// wrong thing.
    /// </summary>
    public void CheckAdIconShow() =>
        adImg.Active = Player.BlacksmithData().free_socketing_in_day == 0 && Bag.GetItemCount(ItemID.SocketingTool) == 0;

    public void SetupGemsInBackpack()
    {
        // The list is built from nothing each time, so the old rows must go first or the gems
        // would appear twice.
        EquipmentDetail.ClearAttributeView(backpack_gems_content);
        // A gem's effect depends on the kind of equipment. End stands for no piece, and the rows
        // then leave the effect text blank.
        var slot = CurrentEquipmentData()?.slot ?? EquipmentSlot.End;
        foreach (var stack in SortedGemItemData())
            backpack_gems_content.Add(insertable_gem_in_backpack_pf()).Setup(stack, slot, () => InsertGemStone(stack.id));
    }

    /// <summary>
    /// Opens the first hole in one of three ways: a tool in the backpack is used after a question,
    /// a missing tool is reported if today's free opening is gone, and otherwise an advert is
    /// offered.
    /// </summary>
    public void Socketing()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        var tools = Bag.GetItemCount(ItemID.SocketingTool);
        if (tools > 0)
        {
            MessageBox.Question("开孔", $"需要消耗一个{Tool.name}，背包中现有{tools}个，是否继续？", () =>
            {
                // The slot is read again on confirming, since the piece may have been replaced or
                // taken out while the question was open.
                if (CurrentEquipmentData() is { } slotted)
                    MainService.BlackSmith.Req1005(slotted.Page, slotted.uid, 0);
                AudioManager.PlayBlacksmithSuccessAudio();
                AudioManager.SkipClick();
            });
        }
        else if (Player.BlacksmithData().free_socketing_in_day != 0)
        {
            MessageBox.Message($"缺少{Tool.name}", $"背包中没有{Tool.name}，需要一个{Tool.name}。");
        }
        else
        {
            // The request is not sent from here. The advert carries the piece's uid and page, with
            // the same final 0 as the tool's request.
            WatchAdvertisementUI.ShowAD("开孔", "免费执行一次开孔操作", "每日只能获得免费一次机会", AudioManager.PlayRewardAudio, null,
                WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.装备开孔, piece.uid, piece.Page, 0));
        }
    }

    public void BlessEquipment()
    {
        // Repeats the test that shows the button: the first hole must be open and the second still
        // closed.
        if (CurrentEquipmentData() is not { } piece || !piece.HasGemSlot1() || piece.HasGemSlot2())
            return;
        var tools = Bag.GetItemCount(ItemID.BlessedSocketingTool);
        if (tools == 0)
        {
            MessageBox.Message($"缺少{BlessedTool.name}", $"背包中没有{BlessedTool.name}，需要一个{BlessedTool.name}。");
            return;
        }

        MessageBox.Question("赐福", $"需要消耗一个{BlessedTool.name}，背包中现有{tools}个，是否继续？",
            () =>
            {
                // Unlike opening a hole, a blessing is sent in silence.
                MainService.BlackSmith.Req1005(piece.Page, piece.uid, 1);
                AudioManager.SkipClick();
            });
    }

    /// <summary>
    /// Needs a piece, a chosen hole and a gem in it. The range test comes before the array access,
    /// as hole number 0 would give index -1.
    /// </summary>
    public void RemoveGemStone()
    {
        if (CurrentEquipmentData() is not { } piece || current_slot_number is < 1 or > 3)
            return;
        if (!GemStoneMetaData.IsGemStoneID(piece.GemHoles()[current_slot_number - 1].Stone))
            return;
        // Sent as a zero-based index: hole 2 goes out as 1.
        MainService.BlackSmith.Req1007(piece.Page, piece.uid, current_slot_number - 1);
        AudioManager.PlayBlacksmithSuccessAudio();
    }

    /// <summary>
    /// Called by a gem row's button with the id of its stack. An empty slot, no chosen hole or a
    /// closed hole ends it without a request; whether the hole already holds a gem is not tested
    /// here.
    /// </summary>
    public void InsertGemStone(ItemID gem)
    {
        if (CurrentEquipmentData() is not { } piece || current_slot_number is < 1 or > 3 || !piece.GemHoles()[current_slot_number - 1].IsOpen)
            return;
        MainService.BlackSmith.Req1006(piece.Page, piece.uid, current_slot_number - 1, gem);
        AudioManager.PlayBlacksmithSuccessAudio();
    }
}
