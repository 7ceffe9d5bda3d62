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
        random_button.Active = random_enabled && data.Quality() >= EquipmentQuality.Legendary;
        okAction = null;
    }

    /// <summary>Runs when the player closes the popup, and not when a new roll replaces it.</summary>
    public void SetOKAction(Action? ok_action) => okAction += ok_action;

    public EquipmentData GetEquipmentData() => equipment_data;

    public void SetupEquipment(EquipmentData eq_data)
    {
        heading.Setup(equipment_data = eq_data);
        picture.Setup(eq_data);
        rays.Light = EquipmentMetaDataQuery.QualityColor(eq_data.Quality());
        EquipmentDetail.SetupAttribute(eq_data, attribute_view, equipment_attribute_pf, 0, 0);
    }

    public void RandomEquipment()
    {
        random_button.Hide();
        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.随机装备, equipment_data.uid);
        WatchAdvertisementUI.ShowAD("随机装备", "重新随机生成装备的属性", "", AudioManager.PlayRewardAudio + (Action)Hide, purpose);
    }

    public override void Close()
    {
        Hide();
        okAction?.Invoke();
    }

    protected override void OnHidden() => Destroy();
}
