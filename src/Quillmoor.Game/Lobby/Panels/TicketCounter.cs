namespace Quillmoor.Game.Lobby;

/// <summary>The tickets held against the one that a battle costs, with a button to get more.</summary>
public sealed class TicketCounter : Row
{
    readonly ItemID ticket;
    public readonly Label item_text = Label.Value(size: 36);
    public readonly Button addButton;

    public TicketCounter(ItemID ticket, Action add) : base(gap: 14, padding: (20, 8, 8, 8))
    {
        this.ticket = ticket;
        var goods = L_goods.GetGoodsByID((int)ticket)!;
        addButton = Button.Of(Symbol.Plus, Skin.Green, 64).Named("AddTicket").OnClick(add);
        // The owner's action makes whatever sound the press has.
        addButton.Sounds = false;
        this.Skinned(Skin.Pill).Holding(new Image(goods.IconPath).Sized(64), item_text, addButton);
        Add(new Listen(SetItemConsume, EventName.Refresh_Item));
    }

    protected override void OnShown() => SetItemConsume();

    public void SetItemConsume() => item_text.Text = PlayerData.Instance.Backpack().GetItemCount(ticket) is > 0 and var count
        ? $"<color=#70FF4F>{count}</color>/1"
        : "<color=#FF2F36>0</color>/1";
}
