namespace Quillmoor.Game.Modes;

public abstract partial class InstancePanel
{
    readonly Label passedMark = Label.Badge("已通过", size: 32).Coloured(Theme.Gain);
    readonly EnemyParade parade = new();
    readonly Row rewards = new(gap: 14, padding: (20, 10));

    protected InstancePanel(BattleUI.Mode mode, AdvertTexts advert, string key, int maxLevel) : base(mode, key, maxLevel)
    {
        this.advert = advert;
        Add([
            new Row { LevelPicker, new Spacer(), new TicketCounter(Ticket, OnAddEntrance) },
            Scenery(parade, passedMark.At(Anchor.TopRight, 20, 12)).Grow(),
            rewards.AtLeast(height: RewardSize + 20).Skinned(Skin.Well),
        ]);
    }
}
