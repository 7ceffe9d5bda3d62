/*
 * Lays out the advert track as a counter line above a scrolling grid ten cells wide, and has
 * SetUpContent rebuild the cells whenever the advert reward event is raised.
 */
namespace Quillmoor.Game.Events;

public sealed partial class WatchADRewardUI
{
    readonly Label watched_ad_times_text = new Label("", Theme.BodySize).OneLine();
    readonly Grid content = new(columns: 10, gap: 16);
    readonly Template reward_button_pf = Template.Get("KV/Prefabs/Activity/WatchAD/WatchAdRewardButton");

    public WatchADRewardUI()
    {
        Add(new Column
        {
            new Row { watched_ad_times_text.Grow() }.Tall(64),
            new Well(padding: (20, 16)) { new ScrollView { content }.Grow() }.Grow(),
        }.Grow());
        Add(new Listen(SetUpContent, EventName.Refresh_WatchAdReward));
    }
}
