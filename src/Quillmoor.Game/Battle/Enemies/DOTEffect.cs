namespace Quillmoor.Game.Battle;

/// <summary>The splash of blood, flame or poison that shows one tick on an enemy.</summary>
public sealed class DOTEffect : Component
{
    private Action? disappear_action;

    /// <summary>Ends the splash once its animation has played; replaced at each reuse from the pool.</summary>
    private Delay? timer;

    // Shown again at each reuse from its pool: one delegate for all its timers.
    private Action? disappear;

    public void SetDisappearAction(Action action) => disappear_action = action;

    /// <summary>Plays the splash from its start.</summary>
    public void Show()
    {
        timer?.Cancel();
        var animator = Require<Animator>();
        animator.SetTrigger("start");
        timer = CallLater(animator.Current.Length, disappear ??= Disappear);
    }

    public void Disappear()
    {
        timer?.Cancel();
        timer = null;
        disappear_action?.Invoke();
    }
}

/// <summary>Keeps the tick effects for reuse; a crowded battle shows hundreds a second.</summary>
public sealed class DOTEffectPool : Component
{
    private static DOTEffectPool instance = null!;

    private Pool<DOTEffect> 流血pool = null!, 燃烧pool = null!, 中毒pool = null!;

    public static DOTEffect Get流血Effect() => instance.流血pool.Take();

    public static DOTEffect Get燃烧Effect() => instance.燃烧pool.Take();

    public static DOTEffect Get中毒Effect() => instance.中毒pool.Take();

    protected override void OnCreated()
    {
        instance = this;
        流血pool = PoolOf(EffectTable.Bleeding);
        燃烧pool = PoolOf(EffectTable.Burning);
        中毒pool = PoolOf(EffectTable.Poisoned);
    }

    private Pool<DOTEffect> PoolOf(string path)
    {
        Pool<DOTEffect> pool = null!;
        return pool = new Pool<DOTEffect>(Create, effect => effect.Object.Show(), PutAway, effect => effect.Destroy());

        DOTEffect Create()
        {
            var effect = Template.Get(path).Create<DOTEffect>(Object);
            effect.SetDisappearAction(() => pool.Return(effect));
            return effect;
        }
    }

    private void PutAway(DOTEffect effect)
    {
        effect.Object.Hide();
        effect.Object.SetParent(Object);
    }
}
