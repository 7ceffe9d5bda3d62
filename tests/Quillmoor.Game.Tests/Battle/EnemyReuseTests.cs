/*
 * Kills enemies, lets them be put away, and checks what the next Spawn hands back. The first test
 * sets a reused enemy against a newly made one: Compare walks their fields by reflection and notes
 * each difference, while Shape turns an object tree into one string. The others check that a
 * holder can tell the reused enemy from its earlier life, and which enemies are kept at all. Each
 * test runs four seconds after a death before it spawns again, so that the dead enemy has left the
 * field.
 */
using System.Collections;
using System.Reflection;

namespace Quillmoor.Game.Tests.Battle;

/// <summary>A dead enemy is kept and comes back as a new one would: same fields, same tree, same battle.</summary>
public sealed class EnemyReuseTests : BattleFixture
{
    [Fact]
    public void AKeptEnemyComesBackAsANewOneWouldBe()
    {
        var hero = AddHero();
        var first = Spawn(1, 0, meta => meta.移动速度 = -0.3f);
        // Hit, stun, ice block, shield and invincibility touch different state, so whatever is not
        // set back for the next life shows up in the comparison.
        first.TakeHit(null, Packet(10, hero));
        first.ShowStun(5);
        first.ShowIceBlock(5);
        first.AddShield(2);
        first.SetInvincible(0.1f);
        Run(0.5f);
        first.Death(hero);
        Run(4);
        Assert.DoesNotContain(first, Builder.Enemies);

        var again = Spawn(1, 0, meta => meta.移动速度 = -0.3f);
        Assert.Same(first, again);
        // The kept enemy is already in use again, so this spawn has to make a new one to compare
        // with.
        var fresh = Spawn(1, 0, meta => meta.移动速度 = -0.3f);
        Assert.NotSame(first, fresh);

        var differences = new List<string>();
        Compare("enemy", again, fresh, differences, depth: 0);
        Compare("tree", Shape(again.Object), Shape(fresh.Object), differences, depth: 0);
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Fact]
    public void WhoeverKeptAnEnemyTellsItsNextLifeApart()
    {
        var hero = AddHero();
        var enemy = Spawn(1, 0, meta => meta.生命 = 10);
        // The issue is noted in the enemy's first life; after reuse IsStill must be false for it,
        // though the object is the same.
        var (issue, arrow) = (enemy.Issue, World.Scene.Add(new SceneObject().With(new DamageItem())).Require<DamageItem>());
        arrow.SetIgnoredEnemy(enemy);
        Assert.True(arrow.IsIgnoredEnemy(enemy) && enemy.IsStill(issue));

        enemy.TakeHit(null, Packet(100, hero));
        Run(4);

        // Put away, it still reads as the dead enemy it was, as a destroyed one would.
        Assert.Equal((true, false, true), (enemy.CurrentHealth <= 0, enemy.IsStill(issue), ScenePool.IsPutAway(enemy.Object)));
        Assert.Same(enemy, Spawn(2, 0));
        Assert.Equal((false, false, 1_000_000L), (arrow.IsIgnoredEnemy(enemy), enemy.IsStill(issue), enemy.CurrentHealth));
    }

    [Fact]
    public void OnlyADeadPlainEnemyIsKept()
    {
        var hero = AddHero();
        Enemy elite = Spawn(adjust: meta => meta.enemy_type = EnemyType.Elite), outlined = Spawn(), escaped = Spawn(), dead = Spawn();
        outlined.SpriteRenderer.Object.Add(new SpriteOutline { spriteRenderer = outlined.SpriteRenderer });
        foreach (var enemy in (Enemy[])[elite, outlined, dead])
            enemy.Death(hero);
        escaped.Destroy();
        Run(4);

        // IsAlive tells here whether the object still exists, not whether it has health: the dead
        // plain enemy is kept and so still counts as alive.
        Assert.Equal((true, true, true, false), (!elite.IsAlive(), !outlined.IsAlive(), !escaped.IsAlive(), !dead.IsAlive()));
        Assert.Same(dead, Spawn());

        // What one battle kept is let go when its field is cleared.
        var last = Spawn();
        last.Death(hero);
        Run(4);
        Builder.Clean();
        Assert.NotSame(last, Spawn());
    }

    /// <summary>
    /// Components and children are listed in order, so the same parts in another order count as a
    /// difference.
    /// </summary>
    private static string Shape(SceneObject root) =>
        $"{root.Name}:{root.Active}:{root.LocalPosition}:{root.LocalScale}:{string.Join(",", root.Components.Select(c => $"{c.GetType().Name}/{c.Enabled}"))}[{string.Join(";", root.Children.Select(Shape))}]";

    // Fields by value; owned objects one level down; what lies outside the enemy (the field, the wall, the builder) by type alone.
    private static void Compare(string path, object? kept, object? made, List<string> differences, int depth)
    {
        // Questions and caches are made on first use and set back before each; parts of the tree are compared as the tree.
        if ((kept ?? made) is Delegate or IMessage or Enemy.AttributeCache || (kept ?? made) is Behaviour && depth > 0 || depth > 2)
            return;
        if (kept is null || made is null)
        {
            if ((kept is null) != (made is null))
                differences.Add($"{path}: {kept ?? "null"} / {made ?? "null"}");
            return;
        }
        var type = kept.GetType();
        if (type != made.GetType())
        {
            differences.Add($"{path}: {type.Name} / {made.GetType().Name}");
            return;
        }
        if (type.IsPrimitive || type.IsEnum || kept is string || type.IsValueType)
        {
            if (!Equals(kept, made))
                differences.Add($"{path}: {kept} / {made}");
            return;
        }
        if (kept is ICollection collection)
        {
            // Lists are compared item by item, other collections by their count alone.
            if (collection.Count != ((ICollection)made).Count)
                differences.Add($"{path}: {collection.Count} items / {((ICollection)made).Count}");
            else if (kept is IList list)
                for (var i = 0; i < list.Count; i++)
                    Compare($"{path}[{i}]", list[i], ((IList)made)[i], differences, depth + 1);
            return;
        }
        // GetFields leaves out the private fields of base types, so each type below Behaviour is
        // asked for its own.
        for (var at = type; at is not null && at != typeof(Behaviour); at = at.BaseType)
            foreach (var field in at.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (!field.Name.Contains("template_parts"))
                    Compare($"{path}.{field.Name}", field.GetValue(kept), field.GetValue(made), differences, depth + 1);
    }
}
