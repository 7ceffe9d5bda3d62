namespace Quillmoor.Game.Lobby;

/// <summary>A boss's long bar. Pressing it inspects the boss, and it goes when the boss does.</summary>
public abstract class BossBar : Button
{
    private readonly Bar health_slider = new(Skin.RedFill, 46);

    protected Enemy? boss;

    protected Label health_text => health_slider.Caption;

    protected BossBar() : base(HudLook.Plate)
    {
        (Flow, Gap, CrossAlign, Width, Padding) = (Flow.Row, 14, Align.Centre, 780, (10, 8, 20, 8));
        health_slider.Caption.FontSize = 28;
        Add(health_slider.Grow());
    }

    protected void Bind(Enemy enemy, Action showDetails)
    {
        boss = enemy;
        Clicked += showDetails;
        enemy.AddOnDestroyAction(_ =>
        {
            boss = null;
            Hide();
            Destroy();
        });
        OnFrame();
    }

    protected void ShowProgress(long value, long whole)
    {
        health_text.Text = $"{BattleText.缩写数字(value)}/{BattleText.缩写数字(whole)}{(boss is { IsInvicible: true } ? " [无敌]" : "")}";
        health_slider.Value = (float)value / whole;
    }
}

/// <summary>The health of a boss.</summary>
public sealed class BossHealthButton : BossBar
{
    public void SetupBoss(Enemy enemy, Action showDetails) => Bind(enemy, showDetails);

    protected override void OnFrame()
    {
        if (boss != null)
            ShowProgress(Math.Max(0, boss.CurrentHealth), boss.MaxHealth);
    }
}

/// <summary>A mode whose boss is not to be killed but hurt, towards one goal after another.</summary>
public interface IDamageGoal
{
    int stage { get; }

    long CurrentTotalDamage();

    long CurrentStageDamage();
}

/// <summary>The damage dealt to the world boss, against the goal of the current stage.</summary>
public sealed class WorldBossHealthButton : BossBar
{
    private readonly Label stage_text = Label.Heading().Centred();
    private IDamageGoal builder = null!;

    public WorldBossHealthButton() => Add(stage_text.AtLeast(64));

    public void SetupBoss(WorldBossBuilder goal, Enemy enemy, Action showDetails) => SetupBoss((IDamageGoal)goal, enemy, showDetails);

    public void SetupBoss(IDamageGoal goal, Enemy enemy, Action showDetails)
    {
        builder = goal;
        Bind(enemy, showDetails);
    }

    protected override void OnFrame()
    {
        ShowProgress(builder.CurrentTotalDamage(), builder.CurrentStageDamage());
        stage_text.Text = builder.stage.ToString();
    }
}
