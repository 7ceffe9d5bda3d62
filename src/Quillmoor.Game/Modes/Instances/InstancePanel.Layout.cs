namespace Quillmoor.Game.Modes;

public abstract partial class InstancePanel
{
    readonly EnemyParade parade = new();

    protected InstancePanel(BattleUI.Mode mode, AdvertTexts advert, string key, int maxLevel) : base(mode, key, maxLevel)
    {
        this.advert = advert;
        Add([
            new Row { LevelPicker, new Spacer(), new TicketCounter(Ticket, OnAddEntrance) },
            Scenery(parade).Grow(),
        ]);
    }
}
