namespace Quillmoor.Game.Events;

// The lucky star is reached through the second activity hub, so its tab here is never shown; the hub still fetches the wheel's state
// each time it shows, and keeps the tab's mark in step with it.
public sealed partial class EventCanvas
{
    readonly EventButton lucky_star_button = Tab("幸运星", "消耗体力赢取转生石!!", "KV/LuckyStar/212", "212").Hidden();

    public bool LuckyStarMarked { get; private set; }

    static void AskLuckyStar()
    {
        if (Data.LuckyStar)
            MainService.LuckyStar.Req7041();
    }

    void MarkLuckyStar() => lucky_star_button.ShowHintMark(LuckyStarMarked = LuckyStarData.HasRed);
}
