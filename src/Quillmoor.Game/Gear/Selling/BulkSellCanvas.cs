namespace Quillmoor.Game.Gear;

/// <summary>Sells, in one go, every unlocked piece of the backpack that the player's ticks do not spare.</summary>
public sealed partial class BulkSellCanvas : KeptPopup
{
    readonly KeepRule rule = new("bulk-sell-", "keep_task");

    /// <summary>Opens the panel from the store, which hands over its sale of one piece; the panel sells all in one request instead.</summary>
    public void Show(Action<EquipmentData> sell_action)
    {
        _ = sell_action;
        Show();
    }

    protected override void OnShown()
    {
        // Until a hero has reached the top level, the best pieces cannot be lost to a careless tick.
        var guarded = StoreUI.CurrentHeroesMaxLevel() < LevelUtil.MaxHeroLevel();
        quality_content.DestroyChildren();
        foreach (var (quality, setting) in Enum.GetValues<EquipmentQuality>().Zip(rule.Qualities))
        {
            var toggle = quality_content.Add(ToggleOf(setting));
            if (guarded && quality >= EquipmentQuality.Legendary)
                ForceOn(toggle, EquipmentMetaDataQuery.QualityName(quality));
        }

        condition_content.DestroyChildren();
        List<EquipmentFilterToggle> conditions = [.. rule.Conditions.Select(ToggleOf)];
        condition_content.Add(conditions);
        if (guarded)
            ForceOn(conditions[0], conditions[0].Text);

        task_content.DestroyChildren();
        if (!Data.Wall)
            task_content.Add(ToggleOf(rule.Task));
    }

    static void ForceOn(EquipmentFilterToggle toggle, string label)
    {
        (toggle.IsOn, toggle.Interactable) = (true, false);
        toggle.SetText(label);
        toggle.SetTextColor(Colour.Grey);
    }

    static EquipmentFilterToggle ToggleOf(KeepSetting setting) => setting.CreateToggle();

    List<EquipmentData> ForSale() => [.. PlayerData.Instance.Backpack().Pieces().Where(piece => !piece.IsLocked() && !rule.Keeps(piece))];

    void CheckAndSell()
    {
        var question = rule.EmptyGroup switch
        {
            "品质" => "未勾选品质，是否卖出全部装备？",
            "条件" => "未勾选条件，是否卖出全部装备？",
            _ => null,
        };
        if (question is not null)
            MessageBox.Question("卖出全部", string.Join("\n\n", Enumerable.Repeat(question, 3)), Sell);
        else
            Sell();
    }

    void Sell()
    {
        if (ForSale() is [_, ..] pieces)
            MainService.Store.Req4003(pieces.ConvertAll(piece => piece.uid));

        Hide();
    }
}
