/*
 * Setup binds the panel to one enemy, redraws both tabs and puts an outline on the enemy's sprite.
 * From then on the base panel's timer refreshes the open tab, and each update first checks
 * IsShowingLiveEnemy, so a dead enemy only gets a death mark on a heading. The outline sits on the
 * enemy's object, not on the panel, so it has to be taken off explicitly, by closing or by the
 * next Setup.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>Inspects an enemy, which is outlined on the field meanwhile. When it dies, its last numbers stay.</summary>
public sealed class EnemyDetails : InspectPanel
{
    private const string Dead = "(已死亡)";

    private const float OutlineSize = 0.5f;

    private static readonly Colour OutlineColour = new(0.8f, 0.8f, 0.8f);
    private static readonly Colour Red = Colour.Bytes(156, 14, 0, 128);
    private static readonly Colour Sand = Colour.Bytes(188, 171, 95, 128);

    private readonly Dictionary<HeroID, DamageByHeroEntry> damageRows = [];
    private Enemy? enemy;

    // A dead enemy may be kept and come back as another: the panel goes on showing the one it was given.
    private int enemy_issue;

    /// <summary>
    /// Both tests are needed: a reused object is alive again, but as another enemy.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(enemy))]
    private bool IsShowingLiveEnemy => enemy.IsAlive() && enemy.IsStill(enemy_issue);
    private Label? boostsLabel;

    private static DamageByHeroEntry damage_by_hero_entry_pf(Sprite? portrait) => new(portrait);

    private static AdditionalEnemyAttrEntry additional_enemy_stat_entry_pf() => new();

    public void Setup(Enemy inspected)
    {
        // Must come before the fields change, because it finds the old outline through the old
        // enemy.
        RemoveCurrentEnemySpriteOutline();
        (enemy, enemy_issue) = (inspected, inspected.Issue);
        // Rebuild destroys these rows' widgets and fills the dictionary again, so stale entries
        // must go first; otherwise updates would go to rows no longer in view.
        damageRows.Clear();
        Rebuild();
        if (enemy.Get<SpriteOutline>() is null)
        {
            var outline = enemy.SpriteRenderer.Object.Add(new SpriteOutline { color = OutlineColour, spriteRenderer = enemy.SpriteRenderer });
            outline.outLineSize = OutlineSize;
            // Setting the size alone changes nothing on the sprite. If the outline has not been
            // shown yet, this call does nothing and its OnShown applies the size instead.
            outline.UpdateOutline();
        }
    }

    // Only closing takes the mark off: opening the hero's panel hides this one and leaves it, until another enemy is inspected.
    protected override void Close()
    {
        base.Close();
        RemoveCurrentEnemySpriteOutline();
    }

    protected override void UpdateOverviewView()
    {
        // The heading is found by this key, not by its current text, so adding the death mark
        // below does not create a second heading.
        var heading = Section("总览", Green);
        if (!IsShowingLiveEnemy)
        {
            heading.Text = "总览" + Dead;
            return;
        }

        Put("生命", $"{BattleText.缩写数字(Math.Max(0, enemy.CurrentHealth))}/{BattleText.缩写数字(enemy.MaxHealth)}");
        Put("攻击力", $"{enemy.Damage()}");
        Put("攻击间隔(秒)", enemy.AttackInterval.ToText("0.##"));
        Put("攻击距离", enemy.AttackRange().ToText("0.##"));
        Put("移动速度", Math.Abs(enemy.MoveSpeed).ToText("0.##"));
        Put("物理防御", enemy.PhysicalDefense.ToPercent());
        Put("魔法防御", enemy.MagicDefense.ToPercent());
        Put("闪避率", enemy.闪避率.ToPercent());
        Put("护盾层数", $"{enemy.护盾_count}");

        Section("受到伤害", Red);
        foreach (var hero in enemy.battle_field_manager.heroes.OfType<Hero>())
        {
            // A hero first seen in a later refresh gets a row at the end; known heroes keep
            // theirs.
            if (!damageRows.TryGetValue(hero.HeroID, out var row))
                row = damageRows[hero.HeroID] = overview_content.Add(damage_by_hero_entry_pf(HudLook.PortraitOf(hero)));
            row.Setup(enemy.DamageByHero(hero.HeroID), enemy.TotalDamageByHeroes);
        }
    }

    protected override void UpdateStatView()
    {
        if (!IsShowingLiveEnemy)
        {
            // Nothing is written if no live enemy was ever drawn here.
            boostsLabel?.Text = "词条" + Dead;
            return;
        }

        // Unlike the overview, this tab is built anew at each refresh, so the heading must be
        // stored again too.
        stat_view_content.DestroyChildren();
        boostsLabel = stat_view_content.Add(battle_detail_view_label_pf("词条", Ochre));
        foreach (var boost in enemy.attributes.OfType<EnemyInitialAttribute>().Where(boost => !boost.hidden))
            stat_view_content.Add(additional_enemy_stat_entry_pf()).Setup(boost);

        stat_view_content.Add(battle_detail_view_label_pf("其他状态", Sand));
        var status = enemy.PassMessageToAttributes(new MsgE状态说明收集());
        AddStacks("流血", status.流血层数, "撕裂");
        AddStacks("燃烧", status.燃烧层数, "火焰");
        AddStacks("中毒", status.中毒层数, "毒性");
        stat_view_content.Add(status.descriptions.Select(stat_entry_pf));
    }

    private void AddStacks(string name, int stacks, string damageType)
    {
        if (stacks != 0)
            stat_view_content.Add(stat_entry_pf($"{name}({stacks})：每秒受到{damageType}伤害"));
    }

    public void RemoveCurrentEnemySpriteOutline()
    {
        if (IsShowingLiveEnemy && enemy.SpriteRenderer.Get<SpriteOutline>() is { } outline)
            outline.TakeOff();
    }
}
