/*
 * Lists the mythical attributes the player has unlocked for the slot of the piece at the forge,
 * and asks for the one clicked. PutInto shows the piece's present mythical attribute and builds
 * the list, one UnlockedMythAttr row for each type, and a row's click leads to AssignAttribute.
 * That method spends a myth stone if there is one, offers an advertisement if there is none and
 * free_mythical is 0, and otherwise only says that a stone is missing. The piece is not changed
 * here; the choice leaves with Req1009 or with the advertisement's parameters.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Gives a Legendary piece a mythical attribute, or replaces a Mythical piece's, for a myth stone.</summary>
public sealed class MythicalizeMode : IBlacksmithMode
{
    public static readonly EquipmentQuality required_equipment_quality = EquipmentQuality.Legendary;

    readonly Label current_attr = new Label("", 30, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Mythical)).Named("MythAttribute");
    readonly Label unlocked_label = Label.Heading("已解锁").Also(label => label.FontSize = 30);
    readonly Column unlocked_myth_attr_content = new(gap: 8);
    readonly Func<UnlockedMythAttr> unlocked_myth_attr_pf = () => new UnlockedMythAttr();

    public MythicalizeMode() => this.Holding(
        new Well(padding: (18, 12)) { current_attr }.AtLeast(height: 130),
        unlocked_label,
        new Well(padding: (14, 8)) { new ScrollView { unlocked_myth_attr_content }.Grow() }.Grow());


    public override IReadOnlyList<string> Descriptions() =>
        ["可以赋予一件传说装备一个神话词条。", "可以替换一件神话装备的神话词条。", "赋予和替换神话词条需要消耗一个神石。", "只能选择已解锁的神话词条进行赋予或替换。"];

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel) => SetCurrentEquipment(equipment_data);

    public override void TakeOut() => ClearCurrentEquipment();

    public override EquipmentQuality RequiredEquipmentQuality() => required_equipment_quality;

    /// <summary>
    /// The list is built from CurrentEquipmentData, not from this argument, so the piece must
    /// already be in the slot or the list stays empty.
    /// </summary>
    public void SetCurrentEquipment(EquipmentData piece)
    {
        // Emptied first, because a Legendary piece may have no mythical attribute and the last
        // piece's text would remain.
        current_attr.Text = "";
        foreach (var attribute in piece.Attributes().Where(attribute => attribute.category == EquipmentAttributeCategory.Mythical))
            current_attr.Text = AttributeFactory.CreateDescription(attribute, piece.EnhancementLevel());
        SetupUnlockedAttributes();
    }

    public void ClearCurrentEquipment()
    {
        current_attr.Text = "";
        unlocked_label.Text = "已解锁";
        EquipmentDetail.ClearAttributeView(unlocked_myth_attr_content);
    }

    public void SetupUnlockedAttributes()
    {
        EquipmentDetail.ClearAttributeView(unlocked_myth_attr_content);
        unlocked_label.Text = "已解锁";
        if (CurrentEquipmentData() is not { } piece)
            return;
        // The same test by which AssignAttribute falls back to an advertisement, so the icon on a
        // row tells what its click will lead to. Change both together.
        var advert = Player.BlacksmithData().free_mythical == 0 && Player.Backpack().GetItemCount(ItemID.MythStone) == 0;
        var allowed = EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(piece.slot);
        var rows = 0;
        // Types unlocked for other slots are left out, so the heading compares like with like: 3
        // rows out of 8 allowed types reads 3/8.
        foreach (var type in Player.Backpack().UnlockedMythicalAttributeTypes().Where(allowed.Contains))
        {
            var row = unlocked_myth_attr_content.Add(unlocked_myth_attr_pf());
            row.Setup(type, piece.Level(), () => AssignAttribute(type));
            row.ShowAdImg(advert);
            rows++;
        }

        unlocked_label.Text = $"({EquipmentMetaDataQuery.SlotName(piece.slot)})已解锁 {rows}/{allowed.Count}";
        // Fitting is switched off while the rows are new and on again by EnableSizeFitter at the
        // end of the frame, which makes the list measure itself afresh.
        unlocked_myth_attr_content.FitsContent = false;
        // On the shared host, since a hidden panel starts no task and the list would stay unfitted.
        MoManager.Instance.StartTask(EnableSizeFitter(unlocked_myth_attr_content));
    }

    // The list measures its new rows once, when the frame is over.
    public static IEnumerable<Wait> EnableSizeFitter(Widget size_fitter)
    {
        yield return Wait.EndOfFrame;
        size_fitter.FitsContent = true;
    }

    public void AssignAttribute(AttributeType type)
    {
        // The slot is read again at the click: the piece may be gone, or another may be there
        // whose slot does not allow this type.
        if (CurrentEquipmentData() is not { } piece || !EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(piece.slot).Contains(type))
            return;
        // Refused before any payment is offered, as the stone or the free turn would buy no
        // change.
        if (EquipmentMetaDataQuery.GetMythicalAttributeType(piece) == type)
        {
            MessageBox.Message("词条相同", "所选的神话词条和装备上的词条相同，无法赋予。");
            return;
        }

        var stones = Player.Backpack().GetItemCount(ItemID.MythStone);
        if (stones > 0)
        {
            // The question keeps the piece and type of the click, so the request names that piece
            // whatever the slot holds when the player agrees.
            MessageBox.Question("神化", $"需要消耗一个神石，背包中现有{stones}个，是否继续？", () =>
            {
                MainService.BlackSmith.Req1009(piece.Page, piece.uid, type);
                AudioManager.PlayBlacksmithSuccessAudio();
                AudioManager.SkipClick();
            });
        }
        else if (Player.BlacksmithData().free_mythical != 0)
        {
            MessageBox.Message("缺少神石", "背包中没有神石，赋予神话词条需要消耗一块神石。");
        }
        else
        {
            // No Req1009 is sent on this path. The piece's uid and page and the type, as a number,
            // travel with the advertisement to say what its reward applies to.
            WatchAdvertisementUI.ShowAD("神化", "免费执行一次神化操作", "每日只能获得免费一次机会", AudioManager.PlayRewardAudio, null,
                WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.装备神化, piece.uid, piece.Page, (long)type));
        }
    }
}

/// <summary>An unlocked mythical attribute that the piece in the slot may take.</summary>
public sealed class UnlockedMythAttr : Button
{
    readonly Label description = new("", 28, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Mythical));
    readonly Image adImg = new Image("Icons/Advert").Sized(44).Hidden();

    // A well, darker than a button: the mythical red of the text is lost on the lighter face.
    public UnlockedMythAttr() : base(Skin.Well)
    {
        (Flow, Gap, CrossAlign) = (Flow.Row, 12, Align.Centre);
        this.Padded((16, 10)).Holding(description.Grow(), adImg);
    }

    /// <summary>A row is its own button.</summary>
    public Button button => this;

    public AttributeType Type { get; private set; }

    /// <summary>
    /// The action is added to the handlers already there, so call this once for each row; a second
    /// call would leave the first action running too. SetupUnlockedAttributes makes new rows every
    /// time.
    /// </summary>
    public void Setup(AttributeType type, int level, Action action)
    {
        Type = type;
        // A temporary attribute is built from the template at the piece's level just to word its
        // description. A type without a template leaves the row blank.
        description.Text = EquipmentMetaDataQuery.MythicalAttr(type) is { } template
            ? AttributeFactory.CreateDescription(EquipmentFactory.CreateMythicalAttribute(template, level), level)
            : "";
        // A row only asks; the forge's sound answers the confirmation.
        (Clicked, Sounds) = (Clicked + action, false);
    }

    public void ShowAdImg(bool show) => adImg.Active = show;
}
