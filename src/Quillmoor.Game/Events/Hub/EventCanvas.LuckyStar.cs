namespace Quillmoor.Game.Events;

// The lucky star is reached through the second activity hub, so its tab here is never shown; the hub still fetches the wheel's state
// each time it shows, and keeps the tab's mark in step with it.
public sealed partial class EventCanvas
{
    public bool LuckyStarMarked { get; private set; }

    static void AskLuckyStar()
    {
        if (Data.LuckyStar)
            MainService.LuckyStar.Req7041();
    }

    /// <summary>The tab stays hidden whatever the wheel's window says.</summary>
    public void RefreshLuckystar() => luckystar_button.Active = false;

    void MarkLuckyStar() => luckystar_mark.Active = LuckyStarMarked = LuckyStarData.HasRed;

    public void SwitchToLuckystar()
    {
        if (luckystar_part is not null)
            return;
        DisableAll();
        luckystar_button_background.Skin = Chosen;
        luckystar_part = ContentBackground.Add(Template.Find(LuckyStarUI.TemplatePath)?.Build() as LuckyStarUI ?? new LuckyStarUI());
    }

    void HideLuckystar()
    {
        luckystar_button_background.Skin = Unchosen;
        luckystar_part?.Destroy();
        luckystar_part = null;
    }
}
