/*
 * Runs the forge's relic panel, where a RelicLevel of 0 means the piece is not a relic yet.
 * PutInto draws the piece and decides which buttons are shown, and TakeOut returns to the empty
 * state. DoRelic makes or raises a relic and DoReplace re-rolls its attribute: both check the
 * fragments, ask, and send a request once the player agrees. Downgrade goes through an
 * advertisement instead. None of the three changes the piece itself.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Makes a Legendary or Mythical piece a relic and raises, re-rolls or lowers its purification, for relic fragments.</summary>
public sealed class RelicMode : IBlacksmithMode
{
    /// <summary>
    /// Cost grows by MakeRelicCostPerLevel with each level: 100 to make a relic from level 0, 300
    /// to go from 2 to 3. A replacement costs the same at any level.
    /// </summary>
    public const int MakeRelicCostPerLevel = 100, ReplaceRelicCost = 50, FragmentBySell = 10, MaxRelicLevel = 5;
    /// <summary>
    /// The ratio as a float is slightly under 0.9, which is why Returned rounds: level 3 gives 3 *
    /// 100 * 0.9f, just below 270, and a plain cast would make it 269.
    /// </summary>
    public const float ReduceEndlessValue = 0.03f, returned_ratio = 0.9f;
    public static readonly EquipmentQuality required_equipment_quality = EquipmentQuality.Legendary;

    readonly Column attribute_view = new(gap: 8);
    readonly Func<EquipmentAttributeUI> equipment_attribute_pf = () => new EquipmentAttributeUI();
    readonly Label cost_text = Label.Value("0", 34).Named("RelicCost");
    readonly Button replace_relic_attr_type_button = Button.Blue("替换词条").Named("ReplaceRelic");
    readonly Button downgrade_button = Button.Dark("降级").Named("DowngradeRelic").WithIcon(new Image("Icons/Advert").Sized(44));
    readonly Button ok_button = Button.Gold("炼制").Named("Relic");

    public RelicMode()
    {
        button_text = ok_button.Caption;
        this.Holding(
            new Well(padding: (18, 10)) { new ScrollView { attribute_view }.Grow() }.Grow(),
            new Row(gap: 16) { new Spacer(), downgrade_button, replace_relic_attr_type_button }.Tall(88),
            new Row(gap: 16) { new Image("Items/RelicFragment").Sized(52), cost_text.Grow(), ok_button }.Tall(96));
        // Starts the panel in the same state as after a piece is removed, with the replace and
        // downgrade buttons hidden.
        TakeOut();
    }

    public readonly Label button_text;

    protected override void OnCreated()
    {
        ok_button.Clicked = DoRelic;
        replace_relic_attr_type_button.Clicked = DoReplace;
        downgrade_button.Clicked = Downgrade;
        // Only a step taken at the forge makes a sound here, and it plays its own.
        foreach (var button in (Button[])[ok_button, replace_relic_attr_type_button, downgrade_button])
            button.Sounds = false;
    }

    static string FragmentName => ItemMetaDataQuery.GetItem(ItemID.RelicFragment)?.name ?? "";

    /// <summary>
    /// Counted in the backpack at each read, so checks and texts use the present number and not one
    /// kept from PutInto.
    /// </summary>
    static int Fragments => Player.Backpack().GetItemCount(ItemID.RelicFragment);

    public override IReadOnlyList<string> Descriptions() =>
    [
        $"放入非圣物装备，消耗{MakeRelicCostPerLevel}{FragmentName}将其炼制为圣物。",
        "每件圣物装备带有一个净化词条。",
        $"消耗一定数量的{FragmentName}可以升级净化词条。",
        $"净化词条最高{MaxRelicLevel}级。",
        $"净化词条每级可以降低无尽模式{(ReduceEndlessValue * 100).ToText()}%负面数值。",
        $"消耗{ReplaceRelicCost}{FragmentName}可以随机替换净化词条。",
        "回退圣物等级时只返回90%消耗的圣物碎片。",
    ];

    /// <summary>Fragments for the next step up; the server charges the same.</summary>
    public static int Cost(EquipmentData data) => data.RelicLevel * MakeRelicCostPerLevel + MakeRelicCostPerLevel;

    /// <summary>Fragments that lowering the relic by a level gives back; the server gives the same.</summary>
    public static int Returned(int relicLevel) => (int)Math.Round(relicLevel * MakeRelicCostPerLevel * (double)returned_ratio, MidpointRounding.ToEven);

    /// <summary>Makes a piece a level-1 relic of a type of its slot, on this copy only.</summary>
    public static void SetRandomRelicAttr(EquipmentData data, Dice? dice = null)
    {
        // Draws an index below the number of types, so the slot needs at least one. The level is
        // set to 1 whatever it was before.
        var types = RelicAttribute.GetAttributeTypes(data.slot);
        (data.RelicAttributeType, data.RelicLevel) = (types[(dice ?? Dice.Rules).Below(types.Count)], 1);
    }

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        EquipmentDetail.SetupAttribute(equipment_data, attribute_view, equipment_attribute_pf, 0, rebirthLevel);
        // Fragments owned, then fragments needed: 250 owned with a level 1 relic reads 250/200.
        cost_text.Text = $"{Fragments}/{Cost(equipment_data)}";
        button_text.Text = equipment_data.RelicLevel != 0 ? "升级" : "炼制";
        replace_relic_attr_type_button.Active = equipment_data.RelicLevel > 0;
        // Only from level 2, so that a downgrade ends at level 1 at the lowest and the piece stays
        // a relic.
        downgrade_button.Active = equipment_data.RelicLevel > 1;
    }

    public override void TakeOut()
    {
        EquipmentDetail.ClearAttributeView(attribute_view);
        cost_text.Text = "0";
        replace_relic_attr_type_button.Active = downgrade_button.Active = false;
    }

    public override EquipmentQuality RequiredEquipmentQuality() => required_equipment_quality;

    public void DoRelic()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        // Tested before the fragments, so a relic at the top level gets the message about its
        // level even if fragments are short too.
        if (piece.RelicLevel >= MaxRelicLevel)
        {
            PopupMessageCanvas.Popup("圣物等级已满");
            return;
        }

        if (Fragments < Cost(piece))
        {
            PopupMessageCanvas.Popup("碎片不足");
            return;
        }

        var verb = piece.RelicLevel != 0 ? "升级" : "炼制";
        // The price and the piece are those of the click. The request carries no price, only the
        // page and uid, as the server works out the charge.
        MessageBox.Question(verb + "净化词条", $"{verb}净化词条需要消耗{Cost(piece)}{FragmentName}，是否升级？", () =>
        {
            AudioManager.PlayBlacksmithSuccessAudio();
            AudioManager.SkipClick();
            MainService.BlackSmith.Req1012(piece.Page, piece.uid);
        });
    }

    public void DoReplace()
    {
        if (CurrentEquipmentData() is not { } piece)
            return;
        // The message gives the number owned as well as the price, and no question is asked when
        // the fragments fall short.
        if (Fragments < ReplaceRelicCost)
        {
            MessageBox.Message("替换净化词条", $"替换净化词条需要消耗{ReplaceRelicCost}{FragmentName}，背包中只有{Fragments}块");
            return;
        }

        MessageBox.Question("替换净化词条", $"替换净化词条需要消耗{ReplaceRelicCost}{FragmentName}，是否替换？", () =>
        {
            AudioManager.PlayBlacksmithSuccessAudio();
            AudioManager.SkipClick();
            MainService.BlackSmith.Req1013(piece.Page, piece.uid);
        });
    }

    public void Downgrade()
    {
        // The pattern turns away an empty slot and a relic below level 2 in one test.
        if (CurrentEquipmentData() is not { RelicLevel: >= 2 } piece)
            return;
        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.降低净化词条等级, piece.uid, piece.Page);
        // The refund is worked out from the level before it drops. At level 3 it is 270, which is
        // 90% of the 300 that the step from 2 to 3 cost.
        WatchAdvertisementUI.ShowAD("降级", $"降低净化词条等级\n\n返还{Returned(piece.RelicLevel)}块{FragmentName}", "",
            AudioManager.PlayBlacksmithSuccessAudio, null, purpose);
    }
}
