/*
 * Shows what the next enhancement of the slotted piece would bring, cost and risk, and sends the
 * attempt. PutInto draws the attributes with their next values, the price and the chance;
 * DoEnhancement checks the piece, its level cap and the coins before the request goes out. The
 * outcome is not worked out here: the panel is drawn again when PutInto is called with the changed
 * piece. The chance line reads the shared slot and the player's blacksmith data.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Raises a piece's enhancement by a level, with a chance that the server rolls, for coins.</summary>
public sealed class EnhancementMode : IBlacksmithMode
{
    public const float AdvertBonus = 0.25f;
    const float CostGrowth = 1.08f, CostDivisor = 3;
    const int DearLevel = 30, DearFactor = 10;

    // By the enhancement level now, in steps of five; 35 and above share the last.
    static readonly float[] Chances = [0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.6f, 0.5f, 0.4f];

    readonly Label success_chance_text = Label.Value("", 32).Named("Chance");
    readonly Button increase_success_chance_button = Button.Blue("提高成功率").Named("RaiseChance");
    readonly Column attribute_view = new(gap: 8);
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();

    /// <summary>Kept for a result text; no operation shows one, as the server's pushes redraw the panel.</summary>
    public readonly Func<BlacksmithPopupMessage> popup_message_pf = () => new BlacksmithPopupMessage();
    readonly Label cost_text = ReforgeMode.CostLabel();
    readonly Button ok_button = Button.Gold("强化").Named("Enhance");

    public EnhancementMode()
    {
        ok_button.Clicked = DoEnhancement;
        increase_success_chance_button.Clicked = IncreaseSuccessChanceByWatchAD;
        increase_success_chance_button.WithIcon(new Image("Icons/Advert").Sized(44));
        this.Holding(
            new Well(padding: (18, 10)) { new ScrollView { attribute_view }.Grow() }.Grow(),
            new Row(gap: 16) { success_chance_text.Grow(), increase_success_chance_button }.Tall(88),
            ReforgeMode.CostRow(cost_text, ok_button));
    }

    static BlacksmithData Smith => Player.BlacksmithData();

    public override IReadOnlyList<string> Descriptions() =>
    [
        "放入一件装备，提升属性数值，并非所有属性都能提升。",
        $"默认最高强化等级为{EquipmentData.DefaultMaxEnhancementLevel}级，每级强化等级提升{(AttributeFactory.EnhancementPerLevel * 100).ToText()}%属性数值。",
        $"圣物装备每级净化词条可以提升{EquipmentData.EnhancementLevelPerRelicLevel}级强化等级上限。",
        "强化等级越高成功率越低。",
        "若强化失败，则强化等级退回至5的整数倍。",
    ];

    /// <summary>What an enhancement costs; the server charges the same.</summary>
    public static int Cost(EquipmentData piece)
    {
        var level = piece.EnhancementLevel();
        // The fraction is cut off before the tenfold charge from level 30. With a price of 300,
        // level 0 costs 300 / 3 = 100; at level 30 the growth is about 10.06, giving 1006 and then
        // 10060.
        var cost = (int)(MathF.Pow(CostGrowth, level) * Price(piece) / CostDivisor);
        return level >= DearLevel ? cost * DearFactor : cost;
    }

    /// <summary>
    /// Whole-number division picks the step: level 12 gives index 2, so 0.8. The clamp keeps higher
    /// levels on the last entry, as level 40 would give index 8.
    /// </summary>
    public static float SuccessChance(int level) => Chances[Math.Clamp(level / 5, 0, Chances.Length - 1)];

    /// <summary>The chance with or without the advert's bonus; the server rolls against the same.</summary>
    public static float SuccessChance(int level, bool bonus) => bonus ? MathF.Min(1, SuccessChance(level) + AdvertBonus) : SuccessChance(level);

    /// <summary>
    /// Uses the player's present bonus. At level 20 it turns 0.7 into 0.95; at level 12 the sum
    /// would be 1.05 and is capped at 1.
    /// </summary>
    public static float NextSuccessChance(int level) => SuccessChance(level, Smith.increased_success_chance);

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        SetupAttributes(equipment_data, rebirthLevel);
        cost_text.Text = Cost(equipment_data).ToString();
        // Takes the piece from the shared slot, not from the parameter, so the slot has to be
        // filled before PutInto is called.
        SetSuccessChance();
    }

    public override void TakeOut()
    {
        EquipmentDetail.ClearAttributeView(attribute_view);
        cost_text.Text = "0";
        // Finds the slot empty by now and hides the chance and its button.
        SetSuccessChance();
    }

    public override EquipmentQuality RequiredEquipmentQuality() => EquipmentQuality.Normal;

    /// <summary>
    /// Draws the attribute rows, then adds the value at the next level to those that enhancement
    /// raises. At the level cap there is no next value, so the plain rows stay.
    /// </summary>
    public void SetupAttributes(EquipmentData piece, int rebirthLevel)
    {
        EquipmentDetail.SetupAttribute(piece, attribute_view, equipment_attribute_pf, 0, rebirthLevel);
        if (piece.EnhancementLevel() >= EquipmentData.MaxEnhancementLevel(piece))
            return;
        // With a relic level, the attributes' rows begin one place later in the view, so the index
        // starts at 1.
        var index = piece.RelicLevel > 0 ? 1 : 0;
        foreach (var attribute in piece.Attributes())
        {
            if (AttributeFactory.IsEnhancable(attribute.type) && attribute_view.Children[index] is EquipmentAttributeUI row)
            {
                // Rounded up for display, so a next value of 12.1 is shown as 13.
                var next = MathF.Ceiling(AttributeFactory.GetAttributeValues(attribute, piece.EnhancementLevel() + 1)[0]);
                row.AppendDescription($"<color=#FFFF00> > <color=#30C400>{next.ToText()}");
            }

            // Moves on for attributes that cannot be enhanced too; otherwise later values would
            // land on the wrong rows.
            index++;
        }
    }

    /// <summary>
    /// Covers three states: an empty slot hides both widgets, a piece below its cap shows the
    /// chance, and a piece at its cap shows a notice instead.
    /// </summary>
    public void SetSuccessChance()
    {
        if (CurrentEquipmentData() is not { } piece)
        {
            success_chance_text.Active = increase_success_chance_button.Active = false;
            return;
        }

        success_chance_text.Active = true;
        if (piece.EnhancementLevel() < EquipmentData.MaxEnhancementLevel(piece))
        {
            success_chance_text.Text = $"成功率：<color=#30C400>{(NextSuccessChance(piece.EnhancementLevel()) * 100).ToText()}%";
            // The advert is offered only while no bonus is waiting to be used.
            increase_success_chance_button.Active = !Smith.increased_success_chance;
        }
        else
        {
            success_chance_text.Text = "已强化到最高等级";
            increase_success_chance_button.Active = false;
        }
    }

    /// <summary>
    /// Sends one attempt for the slotted piece, named by page and uid. The level is left alone
    /// here, as success and failure are decided by the server.
    /// </summary>
    public void DoEnhancement()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        if (piece.EnhancementLevel() >= EquipmentData.MaxEnhancementLevel(piece))
        {
            MessageBox.Question("提示", "此装备强化等级已达到最高，无法继续强化。");
            return;
        }

        if (!HasCoins(Cost(piece)))
            return;
        // Sending the attempt makes no sound, not even the button's click.
        MainService.BlackSmith.Req1004(piece.Page, piece.uid);
        AudioManager.SkipClick();
    }

    public static void IncreaseSuccessChanceByWatchAD()
    {
        // The daily count is tested before the advert is offered, so a player at the limit is not
        // made to watch one.
        if (Smith.increase_success_count_in_day >= BlacksmithData.MaxIncreaseSuccessCountInDay)
        {
            MessageBox.Message("提示", $"每日只能提高{BlacksmithData.MaxIncreaseSuccessCountInDay}次强化成功率");
            return;
        }

        WatchAdvertisementUI.ShowAD("提高成功率", "下次强化提高25%成功率",
            $"每日可提高{BlacksmithData.MaxIncreaseSuccessCountInDay}次，今日已提高{Smith.increase_success_count_in_day}次",
            AudioManager.PlayRewardAudio, null, WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.提高装备强化概率));
    }
}
