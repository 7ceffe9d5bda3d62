namespace Quillmoor.Game.Gear;

/// <summary>Rolls the tiers of a piece's plain attributes again, for coins.</summary>
public sealed class ReforgeMode : IBlacksmithMode
{
    const float CostShare = 0.25f;

    readonly Label cost_text = CostLabel();
    readonly Button ok_button = Button.Gold("重铸").Named("Reforge");
    readonly Column content = new(gap: 8);
    readonly Func<BlacksmithReforgeAttribute> attr_pf = () => new BlacksmithReforgeAttribute();

    /// <summary>Kept for a result text; no operation shows one, as the server's pushes redraw the panel.</summary>
    public readonly Func<BlacksmithPopupMessage> popup_message_pf = () => new BlacksmithPopupMessage();

    public ReforgeMode()
    {
        // The forge's own sound answers a sent reforge; a refused one shows its message in silence.
        (ok_button.Clicked, ok_button.Sounds) = (DoReforge, false);
        this.Holding(
            new Well(padding: (18, 10)) { new ScrollView { content }.Grow() }.Grow(),
            CostRow(cost_text, ok_button));
    }

    public override IReadOnlyList<string> Descriptions() =>
    [
        "属性的品质分为7阶，数值强度分别是：" + string.Join("、", Enum.GetValues<EquipmentAttributeQuality>()
            .Select(tier => (EquipmentFactory.ScaleOfAttributeQuality(tier) * 100).ToText() + "%")),
        "放入一件装备，将品质为1-5阶的属性随机。",
        "重铸时，神话属性和6、7阶品质的属性不会被随机。",
        "重铸不会生成6、7阶品质。",
        "重铸不改变属性类型。",
    ];

    /// <summary>What a reforge costs; the server charges the same.</summary>
    public static int Cost(EquipmentData piece) => (int)MathF.Ceiling(Price(piece) * CostShare);

    /// <summary>No plain attribute is below T5, so a reforge could only lower one.</summary>
    public static bool 装备属性到达最高阶(EquipmentData piece) => !piece.Attributes().Any(attribute =>
        attribute.category != EquipmentAttributeCategory.Mythical && attribute.Quality() <= EquipmentAttributeQuality.T4);

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        SetupAttributes(equipment_data);
        cost_text.Text = Cost(equipment_data).ToString();
    }

    public override void TakeOut()
    {
        ClearAttributes();
        cost_text.Text = "0";
    }

    public override EquipmentQuality RequiredEquipmentQuality() => EquipmentQuality.Normal;

    public void SetupAttributes(EquipmentData piece)
    {
        ClearAttributes();
        foreach (var attribute in piece.Attributes())
            content.Add(attr_pf()).Setup(attribute, piece.EnhancementLevel());
    }

    public void ClearAttributes() => EquipmentDetail.ClearAttributeView(content);

    public void DoReforge()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        if (装备属性到达最高阶(piece))
        {
            MessageBox.Message("提示", "当前装备所有词条已达最高阶，无需继续重铸");
            return;
        }

        if (!HasCoins(Cost(piece)))
            return;
        MainService.BlackSmith.Req1001(piece.Page, piece.uid);
        AudioManager.PlayBlacksmithSuccessAudio();
    }

    /// <summary>The coin cost beside the button that pays it, at the foot of a panel.</summary>
    internal static Row CostRow(Label cost, params Widget[] buttons) => new Row(gap: 16)
    {
        Label.Muted("消耗:"),
        new Image("Icons/Coin").Sized(52),
        cost.Grow(),
        buttons,
    }.Tall(96);

    internal static Label CostLabel() => Label.Value("0", 34).Named("Cost");
}
