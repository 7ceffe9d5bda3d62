namespace Quillmoor.Game.Gear;

/// <summary>Rolls the types of a piece's additional attributes again, keeping one that is locked, for coins.</summary>
public sealed class RefinementMode : IBlacksmithMode
{
    public static readonly EquipmentQuality required_equipment_quality = EquipmentQuality.Rare;

    const float CostShare = 0.5f;

    readonly Column attribute_view = new(gap: 8);
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();

    /// <summary>Kept for a result text; no operation shows one, as the server's pushes redraw the panel.</summary>
    public readonly Func<BlacksmithPopupMessage> popup_message_pf = () => new BlacksmithPopupMessage();
    readonly Label cost_text = ReforgeMode.CostLabel(), locked_attr_text = new Label("", 28).OneLine();
    readonly Button ok_button = Button.Gold("洗炼").Named("Refine"), lock_additional_button = Button.Blue("锁定词条").Named("LockAttribute");
    readonly LockAdditionalCanvas lock_attr_canvas = new();

    public RefinementMode()
    {
        ok_button.Clicked = DoRefinement;
        lock_additional_button.Clicked = LockAdditionalAttr;
        // A refinement sent sounds the forge alone; every other press here is silent.
        (ok_button.Sounds, lock_additional_button.Sounds) = (false, false);
        this.Holding(
            new Well(padding: (18, 10)) { new ScrollView { attribute_view }.Grow() }.Grow(),
            new Row(gap: 16) { locked_attr_text.Grow() }.Tall(40),
            ReforgeMode.CostRow(cost_text, lock_additional_button, ok_button),
            lock_attr_canvas);
    }

    public override IReadOnlyList<string> Descriptions() =>
    [
        "随机生成装备的附加属性类型。", "洗炼不会改变属性品质等级。", "普通和精良装备没有附加属性，无法洗炼。", "稀有和史诗装备有一条附加属性。",
        "传说和神话装备有两条附加属性。",
    ];

    /// <summary>What a refinement costs; the server charges the same.</summary>
    public static int Cost(EquipmentData piece)
    {
        var cost = (int)(Price(piece) * CostShare);
        return HasLocked(piece) ? cost * LockAdditionalCanvas.refinement_cost_ratio : cost;
    }

    /// <summary>The first additional attribute, and the last after it.</summary>
    public static (EquipmentAttributeData? First, EquipmentAttributeData? Second) Additionals(EquipmentData piece)
    {
        var additional = piece.Attributes().Where(attribute => attribute.category == EquipmentAttributeCategory.Additional).ToList();
        return (additional.FirstOrDefault(), additional.Count > 1 ? additional[^1] : null);
    }

    public static bool HasLocked(EquipmentData piece) =>
        piece.Attributes().Any(attribute => attribute.category == EquipmentAttributeCategory.Additional && attribute.locked);

    public bool HasLockedAdditionAttr() => CurrentEquipmentData() is { } piece && HasLocked(piece);

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        EquipmentDetail.SetupAttribute(equipment_data, attribute_view, equipment_attribute_pf, 0, rebirthLevel);
        cost_text.Text = Cost(equipment_data).ToString();
        lock_additional_button.Active = locked_attr_text.Active = equipment_data.Quality() > EquipmentQuality.Epic;
        UpdateLockedAttrText();
    }

    public override void TakeOut()
    {
        EquipmentDetail.ClearAttributeView(attribute_view);
        cost_text.Text = "0";
        lock_additional_button.Active = locked_attr_text.Active = false;
    }

    public override EquipmentQuality RequiredEquipmentQuality() => required_equipment_quality;

    public void UpdateLockedAttrText()
    {
        var (first, second) = CurrentEquipmentData() is { } piece ? Additionals(piece) : (null, null);
        locked_attr_text.Text = first?.locked == true ? "已锁定第一条" : second?.locked == true ? "已锁定第二条" : "";
    }

    public void DoRefinement()
    {
        if (CurrentEquipmentData() is not { } piece || !HasCoins(Cost(piece)))
            return;
        MainService.BlackSmith.Req1002(piece.Page, piece.uid);
        AudioManager.PlayBlacksmithSuccessAudio();
    }

    public void LockAdditionalAttr()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        lock_attr_canvas.SetUp(piece);

        // The rebirth level of the hero who wears it, not 0, or a reborn hero's relic row would read as not in effect.
        lock_attr_canvas.SetDisableAction(() =>
        {
            if (CurrentEquipmentData() is { } slotted)
                PutInto(slotted, BlacksmithUI.instance?.CurrentRebirthLevel ?? 0);
        });
        lock_attr_canvas.Show();
    }
}
