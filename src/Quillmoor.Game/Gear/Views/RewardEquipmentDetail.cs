/*
 * Create makes the popup from its template and calls Setup; SetOKAction has to come afterwards,
 * because Setup replaces the click actions and clears okAction. OK and the backdrop hide the popup
 * and then run the added actions, and Close does the same through okAction. Once hidden, the popup
 * destroys itself, so a new showing needs a new Create.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Presents a piece that has just been received. One of the best may be rolled again for an advert.</summary>
[Template(TemplatePath)]
public sealed partial class RewardEquipmentDetail : Popup
{
    const string TemplatePath = "GUI/Equipment/RewardEquipmentDetailCanvas";

    EquipmentData equipment_data = new();
    Action? okAction;

    public static RewardEquipmentDetail Create(EquipmentData eq_data, bool random_enabled)
    {
        var popup = ResourcesLoader.Get<Template>(TemplatePath)!.Create<RewardEquipmentDetail>();
        popup.Setup(eq_data, random_enabled);
        return popup;
    }

    public void Setup(EquipmentData data, bool random_enabled)
    {
        SetupEquipment(data);
        // Relies on the order of the quality enum: below Legendary the button stays hidden even
        // when random_enabled is true.
        random_button.Active = random_enabled && data.Quality() >= EquipmentQuality.Legendary;
        // Assigned, not added, so a second Setup drops the actions attached for the earlier piece.
        ok_button.Clicked = background_button.Clicked = Hide;
        okAction = null;
    }

    /// <summary>Runs when the player closes the popup, and not when a new roll replaces it.</summary>
    public void SetOKAction(Action? ok_action)
    {
        if (ok_action is null)
            return;
        // Joins the chain behind Hide, so the popup is hidden before the action runs. Repeated
        // calls add up and run in the order they were made.
        ok_button.Clicked += ok_action;
        background_button.Clicked += ok_action;
        okAction += ok_action;
    }

    public EquipmentData GetEquipmentData() => equipment_data;

    public void SetupEquipment(EquipmentData eq_data)
    {
        equipment_data = eq_data;
        equipment_icon.Setup(eq_data);
        var row = EquipmentMetaDataQuery.GetEquipment(eq_data.equipment_id);
        name_text.Text = row?.name ?? "";
        level_text.Text = "等级:" + EquipmentSlotButton.LevelText(eq_data);
        hero_class.Text = row is null || row.hero_class == HeroClass.None ? "" : "职业:" + HeroMetaDataQuery.HeroClassName(row.hero_class);
        // Described without a wearer: no set pieces counted and no rebirths.
        EquipmentDetail.SetupAttribute(eq_data, attribute_view, equipment_attribute_pf, 0, 0);
    }

    public void RandomEquipment()
    {
        random_button.Hide();
        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.随机装备, equipment_data.uid);
        // The sound and Hide are combined into one action. Passing Hide and not Close is what
        // keeps okAction from running here.
        WatchAdvertisementUI.ShowAD("随机装备", "重新随机生成装备的属性", "", AudioManager.PlayRewardAudio + (Action)Hide, null, purpose);
    }

    // Closed from outside, it answers as OK does.
    public override void Close()
    {
        Hide();
        okAction?.Invoke();
    }

    protected override void OnHidden() => Destroy();
}
