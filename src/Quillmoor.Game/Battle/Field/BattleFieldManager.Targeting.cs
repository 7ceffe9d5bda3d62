namespace Quillmoor.Game.Battle;

// Whom to attack. These run for every shot, so they scan the builder's list and allocate as little as they can.
public sealed partial class BattleFieldManager
{
    /// <summary>The builder's own list, dying enemies included.</summary>
    public List<Enemy> AllEnemies => enemy_builder?.Enemies ?? [];

    public Vector2? AimedPoint =>
        IsMouseDown() && !ClickedOnUI() && Camera.ToWorld(GetMousePosition()) is var point && touch_bound.Contains(point) ? point : null;

    /// <summary>
    /// True only in the frame in which a press begins. Its one reader counts taps on an enemy, and a press held over two frames
    /// would count as a double tap.
    /// </summary>
    public bool IsMouseClick() => Pointer.WasPressed;

    public bool IsMouseDown() => Pointer.IsDown;

    public bool ClickedOnUI() => Pointer.IsDown && Pointer.IsOverUi;

    /// <summary>On the screen, in canvas pixels; <see cref="Camera.ToWorld"/> puts it on the field.</summary>
    public Vector2 GetMousePosition() => Pointer.Position;

    public AttackTarget FindAttackTarget(Vector2 hero_pos)
    {
        if (AimedPoint is { } point)
            return new AttackTarget(point);
        if (FindNearestEnemyBut(hero_pos, null) is { } enemy)
            return new AttackTarget(enemy);

        var farSide = new Vector2(BaseEnemyBuilder.BattleFieldRightBound(battle_field_bound) - 0.2f, hero_pos.Y + 0.3f);
        return new AttackTarget(farSide) { no_target = true };
    }

    public Enemy? FindPointOrNearestEnemy(Vector2 pos) => FindNearestEnemyBut(AimedPoint ?? pos, null);

    public Enemy? FindNearestEnemyBut(Vector2 pos, List<Enemy>? exclude_enemies)
    {
        Enemy? nearest = null;
        var least = float.MaxValue;
        foreach (var enemy in AllEnemies)
        {
            var distance = Vector2.DistanceSquared(enemy.Position, pos);
            if (distance < least && IsCandidate(enemy, null, exclude_enemies))
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    public Enemy? GetRandomEnemy(Enemy? exclude_enemy = null) => PickEnemy(exclude_enemy, null);

    public Enemy? GetRandomEnemy(List<Enemy>? exclude_enemies) => PickEnemy(null, exclude_enemies);

    private static bool IsCandidate(Enemy enemy, Enemy? excluded, List<Enemy>? alsoExcluded) =>
        enemy.IsAlive() && enemy.CurrentHealth > 0 && enemy != excluded && alsoExcluded?.Contains(enemy) != true;

    private Enemy? PickEnemy(Enemy? excluded, List<Enemy>? alsoExcluded)
    {
        var count = 0;
        foreach (var enemy in AllEnemies)
        {
            if (IsCandidate(enemy, excluded, alsoExcluded))
                count++;
        }

        if (count == 0)
            return null;

        var skip = Dice.Rules.Below(count);
        foreach (var enemy in AllEnemies)
        {
            if (IsCandidate(enemy, excluded, alsoExcluded) && skip-- == 0)
                return enemy;
        }
        return null;
    }
}
