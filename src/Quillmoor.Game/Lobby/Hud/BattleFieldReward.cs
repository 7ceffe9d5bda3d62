namespace Quillmoor.Game.Lobby;

/// <summary>The counters of what the battle has gathered, which are also where the drops fly to.</summary>
public sealed class BattleFieldReward : Row
{
    private const float default_count_text_size = 32;

    private readonly Image item_icon = new("Icons/Backpack"), coin_icon = new("Icons/Coin"), ancient_coin_icon = new("Icons/AncientCoin");
    private readonly Label item_count = CountText(), coin_count = CountText(), ancient_coin_count = CountText();
    private readonly Counter items, coins, ancientCoins;

    public BattleFieldReward() : base(gap: 14)
    {
        (items, ancientCoins, coins) = (new(item_icon, item_count, 170), new(ancient_coin_icon, ancient_coin_count, 200), new(coin_icon, coin_count, 230));
        Add([items, ancientCoins, coins]);
    }

    public void StartBattle()
    {
        foreach (var counter in (Counter[])[items, coins, ancientCoins])
            counter.Reset();
        SetItemVisible(true);
        SetCoinVisible(true);
        SetAncientCoinVisible(false);
    }

    public void SetItemVisible(bool visible) => items.Active = visible;

    public void SetCoinVisible(bool visible) => coins.Active = visible;

    public void SetAncientCoinVisible(bool visible) => ancientCoins.Active = visible;

    public void GainItem(int total) => items.Gain(total);

    public void GainCoin(int total) => coins.Gain(total);

    public void GainAncientCoin(int total) => ancientCoins.Gain(total);

    // Every frame, because the window can be resized in the middle of a battle.
    protected override void OnFrame()
    {
        items.Publish(ref DroppedObject.dropper_equipment_target_pos);
        coins.Publish(ref DroppedObject.dropper_coin_target_pos);
        ancientCoins.Publish(ref DroppedObject.dropper_ancient_target_pos);
    }

    private static Label CountText() => Label.Value("0", default_count_text_size).Centred();

    /// <summary>An icon and a number that swells with each gain.</summary>
    private sealed class Counter : Row
    {
        private const float Swell = 12;
        private const float ShrinkPerSecond = 24;

        private readonly Label count;

        public Counter(Image icon, Label count, float width) : base(gap: 0, padding: (8, 0, 20, 0))
        {
            (Skin, Width, Height, this.count) = (HudLook.Glass, width, 66, count);
            Add([icon.Sized(56), count.Grow()]);
        }

        /// <summary>The text is scaled, which is cheaper than laying it out anew in each size.</summary>
        private float TextSize
        {
            get => count.LocalScale.X * default_count_text_size;
            set => count.LocalScale = new Vector2(value / default_count_text_size);
        }

        public void Reset() => (count.Text, TextSize) = ("0", default_count_text_size);

        public void Gain(int total) => (count.Text, TextSize) = (total.ToString(), default_count_text_size + Swell);

        /// <summary>The drops fly to the lower left corner of the number.</summary>
        public void Publish(ref Vector2 target)
        {
            if (Active)
                target = Camera.ToWorld(new Vector2(count.CanvasBounds.Left, count.CanvasBounds.Bottom));
        }

        protected override void OnFrame() => TextSize = Math.Max(default_count_text_size, TextSize - ShrinkPerSecond * GameTime.Delta);
    }
}
