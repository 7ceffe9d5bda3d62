namespace Quillmoor.Game.Battle;

/// <summary>The wall that the heroes stand on and the enemies attack. The one wall serves every battle.</summary>
public sealed partial class CityWall : Component
{
    private readonly WorldText health_text =
        new() { FontSize = default_health_text_font_size, IsBold = true, SortingOrder = Depth.Bars + 1 };

    public static readonly int InitHealth = 100;

    public int max_health;
    public int health;
    public Action? failed_action;
    private readonly List<Action> hit_actions = [];
    private float 每n秒恢复百分比;
    private float 每波恢复比例;
    private float 闪避率;

    /// <summary>The lower left corner of the health text's box, under which repairs are shown.</summary>
    private Vector2 health_text_pos;

    private bool invincible;
    private float trial_health_bouns;
    private float recover_health_timer;

    /// <summary>Called when the health reaches 0. If it heals the wall, the wall does not fall.</summary>
    public Action? about_to_fail_action;

    private static readonly float default_health_text_font_size = 30;
    private static readonly float max_health_text_font_size = 42;

    public bool IsAtFullHealth => health == max_health;

    public float HealthRatio => (float)health / max_health;

    /// <param name="health_bouns">The share of extra health that the heroes' attributes give.</param>
    public void Setup(float health_bouns)
    {
        每n秒恢复百分比 = trial_health_bouns = recover_health_timer = 0;
        每波恢复比例 = 每波回复生命比例();
        闪避率 = 旗帜闪避率();
        about_to_fail_action = null;
        invincible = false;

        max_health = InitHealth + (Data.Wall ? TotalHealthEnhanced() : CityWallLevelCanvas.TotalHealthEnhanced());
        foreach (var (slot, blessing) in Record.BlessingTypes.Index())
        {
            if (blessing == CityWallBlessingType.每n秒恢复生命)
                每n秒恢复百分比 = CityWallBlessing.每n秒恢复生命百分比(slot);
            else if (blessing == CityWallBlessingType.提高城墙生命上限)
                health_bouns += CityWallBlessing.提高城墙生命上限(slot);
        }
        max_health += (int)(health_bouns * max_health);
        health = max_health;
        SetCityWallHealthText();
        HealthTextSize = default_health_text_font_size;
    }

    public void AddHitAction(Action hit_action) => hit_actions.Add(hit_action);

    public void SetAboutToFailAction(Action about_to_fail_action) => this.about_to_fail_action = about_to_fail_action;

    /// <summary>Each call brings its own end, and the earliest one counts.</summary>
    public void SetInvincible(float interval)
    {
        invincible = true;
        After(interval, () => invincible = false);
    }

    /// <param name="YPos">The height at which the damage is shown.</param>
    public void TakeHit(float 命中率, float YPos, int damage)
    {
        if (invincible || health < 1)
            return;

        var textPlace = new Vector2(Position.X - 0.4f, YPos);
        if (Dice.Rules.Value() > 命中率 || Dice.Rules.Chance(闪避率))
        {
            BattleTextCanvas.CreateMiss(textPlace);
            return;
        }

        BattleTextCanvas.CreateCityWallDamage(textPlace, damage);
        health = Math.Max(0, health - damage);
        SetCityWallHealthText();
        for (var i = 0; i < hit_actions.Count; i++)
            hit_actions[i]();

        if (health <= 0)
            about_to_fail_action?.Invoke();
        if (health <= 0)
            failed_action?.Invoke();
    }

    public void RecoverHealth(int health)
    {
        BattleTextCanvas.CreateText(health_text_pos - new Vector2(0, 0.15f), $"+{health}", new Colour(0, 0.6f, 0), 36, true, 0.3f, true);
        if (IsAtFullHealth)
            return;

        this.health = Math.Min(this.health + health, max_health);
        SetCityWallHealthText();
    }

    public void EndOfWave()
    {
        if (每波恢复比例 > 0)
            RecoverHealth((int)(每波恢复比例 * max_health));
    }

    /// <summary>Reinforces the wall in mid-battle. The bonus replaces the last one; it is not added to it.</summary>
    public void 加固(float bouns)
    {
        if (bouns == trial_health_bouns)
            return;

        health = Rescaled(health);
        max_health = Rescaled(max_health);
        trial_health_bouns = bouns;
        SetCityWallHealthText();

        int Rescaled(int value) => (int)MathF.Ceiling((bouns + 1) * value / (trial_health_bouns + 1));
    }

    protected override void OnStart() => StartTask(SetupHealthTextPos());

    protected override void OnFrame()
    {
        recover_health_timer += GameTime.Delta;
        if (recover_health_timer >= CityWallBlessing.RecoverInterval && 每n秒恢复百分比 > 0)
        {
            recover_health_timer -= CityWallBlessing.RecoverInterval;
            RecoverHealth((int)(每n秒恢复百分比 * max_health));
        }
        SettleHealthText();
    }
}
