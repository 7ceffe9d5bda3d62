namespace Quillmoor.Game.Lobby;

/// <summary>A level's enemies lined up on a panel's scenery, clear of the wall. A press on one shows its figures.</summary>
public sealed class EnemyParade : Stack
{
    const float Room = 800, LargestScale = 1.5f;

    readonly Row figures = new(gap: 0, padding: (220, 0, 8, 36), align: Align.End, justify: Align.Centre);
    readonly EnemyPreviewCanvas preview = new();

    public EnemyParade() => Add([figures, preview]);

    public void Setup(IEnumerable<EnemyMetaData> enemies)
    {
        var line = enemies.OrderBy(enemy => enemy.enemy_type).ToList();
        var scale = Math.Min(Room / line.Sum(SideOf), LargestScale);
        figures.DestroyChildren();
        figures.Add(line.Select(enemy => Figure(enemy, scale)));
    }

    // A boss stands tallest and an elite taller than the rest, so the rank shows without a word.
    static int SideOf(EnemyMetaData enemy) => enemy.enemy_type switch { EnemyType.Boss => 190, EnemyType.Elite => 130, _ => 100 };

    Button Figure(EnemyMetaData enemy, float scale)
    {
        var picture = new Image(EnemyPrefabQuery.Figure(enemy.enemy_index)) { Motion = "idle" }.Sized(SideOf(enemy) * scale);
        // The panels that hold it give sounds to their steps alone.
        return new Button { picture }.Also(button => button.Sounds = false)
            .Named(enemy.enemy_index.ToString()).OnClick(() => preview.Setup(enemy));
    }
}
