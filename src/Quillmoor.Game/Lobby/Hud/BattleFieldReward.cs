namespace Quillmoor.Game.Lobby;

/// <summary>The counters of what the battle has gathered, which are also where the drops fly to.</summary>
public sealed class BattleFieldReward : Row
{
    private const float default_count_text_size = 32;

    private readonly Counter item_count = new("Icons/Backpack", 170);
    private readonly Counter ancient_coin_count = new("Icons/AncientCoin", 200);
    private readonly Counter coin_count = new("Icons/Coin", 230);

    public BattleFieldReward() : base(gap: 14) => Add([item_count, ancient_coin_count, coin_count]);

    public void StartBattle()
    {
        foreach (var counter in FindAll<Counter>())
            counter.Reset();
        SetItemVisible(true);
        SetCoinVisible(true);
        SetAncientCoinVisible(false);
    }

    public void SetItemVisible(bool visible) => item_count.Active = visible;

    public void SetCoinVisible(bool visible) => coin_count.Active = visible;

    public void SetAncientCoinVisible(bool visible) => ancient_coin_count.Active = visible;

    public void GainItem(int total) => item_count.Gain(total);

    public void GainCoin(int total) => coin_count.Gain(total);

    public void GainAncientCoin(int total) => ancient_coin_count.Gain(total);

    // Every frame, because the window can be resized in the middle of a battle.
    protected override void OnFrame()
    {
        item_count.Publish(ref DroppedObject.dropper_equipment_target_pos);
        coin_count.Publish(ref DroppedObject.dropper_coin_target_pos);
        ancient_coin_count.Publish(ref DroppedObject.dropper_ancient_target_pos);
    }

    /// <summary>An icon and a number that swells with each gain.</summary>
    private sealed class Counter : Row
    {
        private const float Swell = 12;
        private const float ShrinkPerSecond = 24;

        private readonly Image icon;
        private readonly Label count = Label.Value("0", default_count_text_size).Centred();

        public Counter(string iconPath, float width) : base(gap: 0, padding: (8, 0, 20, 0))
        {
            (Skin, Width, Height) = (HudLook.Glass, width, 66);
            Add([icon = new Image(iconPath).Sized(56), count.Grow()]);
        }

        /// <summary>The text is scaled, which is cheaper than laying it out anew in each size.</summary>
        private float TextSize
        {
            get => count.LocalScale.X * default_count_text_size;
            set => count.LocalScale = new Vector2(value / default_count_text_size);
        }

        public void Reset() => (count.Text, TextSize) = ("0", default_count_text_size);

        public void Gain(int total) => (count.Text, TextSize) = (total.ToString(), default_count_text_size + Swell);

        public void Publish(ref Vector2 target)
        {
            if (Active)
                target = Camera.ToWorld(icon.CanvasCentre);
        }

        protected override void OnFrame() => TextSize = Math.Max(default_count_text_size, TextSize - ShrinkPerSecond * GameTime.Delta);
    }
}
