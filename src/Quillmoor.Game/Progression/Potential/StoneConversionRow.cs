namespace Quillmoor.Game.Progression;

/// <summary>The sprite stones of one tier, and how many of them are set aside to become potential stones.</summary>
sealed class StoneConversionRow : Row
{
    readonly int tier;
    readonly Action changed;
    readonly Label stoneText = Label.Value(), countText = Label.Value(size: 34).Centred();

    public StoneConversionRow(int tier, Action changed) : base(gap: 24, padding: (24, 12))
    {
        (this.tier, this.changed) = (tier, changed);
        var (stone, yield) = PotentialDetail.Conversions[tier];
        this.Named(stone.ToString()).Skinned(Skin.Well).Holding(
            new Image(ItemMetaDataQuery.GetItem(stone)!.sprite_file).Sized(110),
            new Column(gap: 12)
            {
                new Row { stoneText.Grow(), Label.Muted($"1 : {yield}", Theme.SmallSize).OneLine() },
                new Row(gap: 10)
                {
                    Button.Dark("清空").Small().AtLeast(110, 62).OnClick(() => SetAside(0)),
                    Button.Of(Symbol.Minus, side: 62).OnClick(() => SetAside(Count - 1)),
                    countText.Grow(),
                    Button.Of(Symbol.Plus, side: 62).OnClick(() => SetAside(Count + 1)),
                    Button.Dark("全部").Small().AtLeast(110, 62).OnClick(() => SetAside(Held)),
                },
            }.Grow());
    }

    public int Count { get; private set; }

    /// <summary>The potential stones that those set aside would give.</summary>
    public int Yield => Count * PotentialDetail.Conversions[tier].Yield;

    int Held => PlayerData.Instance.Backpack().GetItemCount(PotentialDetail.Conversions[tier].Stone);

    public void SetAside(int count)
    {
        Count = Math.Clamp(count, 0, Held);
        changed();
    }

    public void Redraw() => (stoneText.Text, countText.Text) = ($"{"一二三"[tier]}阶灵石，数量：{Held - Count}", $"{Count}");
}
