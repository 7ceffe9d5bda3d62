namespace Quillmoor.Game.Events;

// The hero supply's tab: shown while its switch is on and an event runs, fetched each time the hub shows.
public sealed partial class EventCanvas
{
    public HeroSupplyMain? HeroSupplyPage => hero_supply_part;

    public void SwitchToHeroSupply()
    {
        if (hero_supply_part is not null)
            return;
        DisableAll();
        hero_supply_button_background.Skin = Chosen;
        hero_supply_part = ContentBackground.Add(Template.Find(HeroSupplyMain.TemplatePath)?.Build() as HeroSupplyMain ?? new HeroSupplyMain());
    }

    /// <summary>The tab follows the switch and the event; while the event is closed the hub shows the pass, whatever page was open.</summary>
    public void RefreshHeroSupply()
    {
        var open = PlayerData.Instance.Activity().HeroSupply.IsActivityOpen();
        hero_supply_button.Active = Data.HeroSupply && open;
        if (!open)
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
