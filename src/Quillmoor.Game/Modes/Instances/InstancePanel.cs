namespace Quillmoor.Game.Modes;

/// <summary>The panel of a mode that costs a ticket: its level, enemies and rewards, and one more ticket a day for an advert.</summary>
public abstract partial class InstancePanel : LevelPanel
{
    /// <summary>What the ticket's advert says: the toast once today's is taken, its title and its description.</summary>
    protected readonly record struct AdvertTexts(string Taken, string Title, string Description);

    readonly AdvertTexts advert;

    /// <summary>Today's adverts for this mode's ticket.</summary>
    protected abstract int AdvertsToday { get; }

    protected abstract IEnumerable<EnemyMetaData> Enemies { get; }

    ItemID Ticket => ModeRules.Of(Mode).Ticket!.Value;


    /// <summary>For each tier that comes at all, a record of those of its kinds that are to be shown.</summary>
    protected static IEnumerable<EnemyMetaData> KindsOf(
        TieredInstanceBuilder builder, Func<EnemyIndex[], int, IEnumerable<EnemyIndex>> shown) =>
        builder.CreateTiers().Where(tier => tier.Count > 0).SelectMany((tier, index) => shown(tier.Kinds, index).Select(kind =>
        {
            var record = tier.Record.Copy();
            record.enemy_index = kind;
            return record;
        }));

    protected override void UpdateTextAndButtons()
    {
        base.UpdateTextAndButtons();
        parade.Setup(Enemies);
    }

    public void OnAddEntrance()
    {
        if (AdvertsToday > 0)
        {
            PopupMessageCanvas.Popup(advert.Taken);
            return;
        }

        WatchAdvertisementUI.ShowAD(advert.Title, advert.Description, "每日只能额外获得一次", AudioManager.PlayRewardAudio, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.获取钥匙, (int)Ticket));
    }
}
