namespace Quillmoor.Game.Events;

// The hero supply's tab: shown while its switch is on and an event runs, fetched each time the hub shows.
public sealed partial class EventCanvas
{
    readonly EventButton hero_supply_button = Tab("英雄补给", "抽取限量英雄奖励", "KV/icon/207", "207").Hidden();
    HeroSupplyMain? hero_supply_part;

    static bool HeroSupplyHint => Data.HeroSupply && HeroSupplyService.HeroSupplyRed;

    public HeroSupplyMain? HeroSupplyPage => hero_supply_part;

    public void SwitchToHeroSupply()
    {
        if (hero_supply_part is not null)
            return;
        DisableAll();
        hero_supply_button_background.Skin = Chosen;
        hero_supply_part = ContentBackground.Add(Template.Find(HeroSupplyMain.TemplatePath)?.Build() as HeroSupplyMain ?? new HeroSupplyMain());
    }

    /// <summary>The tab follows the event; only its own page gives way to the pass when the event closes.</summary>
    public void RefreshHeroSupply()
    {
        hero_supply_button.Active = Data.HeroSupply && PlayerData.Instance.Activity().HeroSupply.IsActivityOpen();
        if (!hero_supply_button.Active && hero_supply_part is not null)
            SwitchToPassReward();
    }

    static void AskHeroSupply()
    {
        if (!Data.HeroSupply)
            return;
        MainService.HeroSupply.Req3203();
        MainService.HeroSupply.Req3205(0);
        MainService.HeroSupply.Req3206(0);
    }

    void ClearHeroSupply()
    {
        hero_supply_button_background.Skin = Unchosen;
        hero_supply_part?.Destroy();
        hero_supply_part = null;
    }
}
