namespace Quillmoor.Game.Modes;

public abstract partial class InstancePanel
{
    const float RewardSize = 104;

    readonly Label item_text = Label.Value(size: 36);
    readonly Label passedMark = Label.Badge("已通过", size: 32).Coloured(Theme.Gain);
    readonly EnemyParade parade = new();
    readonly Row rewards = new(gap: 14, padding: (20, 10));

    protected InstancePanel(BattleUI.Mode mode, string kind, string key, int maxLevel) : base(mode, key, maxLevel)
    {
        this.kind = kind;
        var ticket = L_goods.GetGoodsByID((int)Ticket)!;
        var addButton = Button.Of(Symbol.Plus, Skin.Green, 64).Named("AddTicket").OnClick(OnAddEntrance);
        Add([
            new Row
            {
                LevelPicker,
                new Spacer(),
                new Row(gap: 14, padding: (20, 8, 8, 8))
                {
                    new Image(ticket.IconPath).Sized(64), Label.Muted(ticket.Name), item_text, addButton,
                }.Skinned(Skin.Pill),
            },
            Scenery(parade, passedMark.At(Anchor.TopRight, 20, 12)).Grow(),
            rewards.AtLeast(height: RewardSize + 20).Skinned(Skin.Well),
        ]);
        Add(new Listen(SetItemConsume, EventName.Refresh_Item));
    }

    protected static Widget Reward(int item, int count) => new NormalItemButton(item, count).Sized(RewardSize);
}
