/*
 * Runs a timed battle against a fixed formation. OnFrame puts the dummies up whenever the field
 * has none, advances the timer, shows the time left and ends the battle at Duration. Offsets turns
 * a placement into positions around the centre, which CreateSet uses to place the dummies.
 * placement must be set before the first frame.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Two minutes against dummies that neither move nor die, to measure the heroes' damage.</summary>
public sealed class DummyEnemyBuilder : BaseEnemyBuilder
{
    public const float Duration = 120, spacing = 0.5f;

    /// <summary>
    /// One record serves all the dummies, so a change to it concerns the whole formation.
    /// </summary>
    public readonly EnemyMetaData meta_data = new EnemyMetaData(EnemyIndex.Dummy)
    {
        生命 = 9_000_000_000_000_000,
        移动速度 = 0,
        攻击力 = 0,
        物理防御 = 0.3f,
        魔法防御 = 0.3f,
        闪避率 = 0.3f,
    }.Ranked(EnemyType.Elite);

    public DummyMode.Placement placement;

    /// <summary>The field's countdown, unless the maker gives another.</summary>
    public Label? countdown_text;

    float timer;

    /// <summary>Where the dummies stand, measured from the middle of the field, from the top right.</summary>
    public static IEnumerable<Vector2> Offsets(DummyMode.Placement placement)
    {
        var (rows, columns) = DummyMode.Shape(placement);
        // The grid is centred on zero: a row of three at 0.5 gives x = 0.5, 0 and -0.5, and a row
        // of two at 0.6 gives 0.3 and -0.3.
        var gap = placement == DummyMode.Placement.Two ? 0.6f : spacing;
        return from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               select gap * new Vector2((columns - 1) / 2f - column, (rows - 1) / 2f - row);
    }

    public override string ModeName() => "木桩";

    public override string Level() => DummyMode.PlacementName(placement);

    public override bool Pass() => true;

    protected override void OnStart()
    {
        // A label set by the maker is kept. OnFrame writes to it without a null check, so this has
        // to run first.
        countdown_text ??= battle_field_manager.countdown_text;
        countdown_text.Show();
    }

    public override void PreloadEnemyPrefabs() => BattlePrefabManager.GetEnemyPrefab(EnemyIndex.Dummy);

    protected override void OnFrame()
    {
        if (build_enemies.Count == 0)
            CreateDummies();
        timer += GameTime.Delta;
        // Truncated to whole seconds, so half a second in shows 1:59. The last frame may
        // overshoot: at 121.2 the value is -1, which Math.Max turns into 0.
        var seconds = (int)(Duration - timer);
        countdown_text!.Text = $"{seconds / 60}:{Math.Max(seconds % 60, 0)}";
        if (timer >= Duration)
            BattleDone();
    }

    void CreateDummies()
    {
        switch (placement)
        {
            case DummyMode.Placement.One: CreateOne(); break;
            case DummyMode.Placement.Two: CreateTwo(); break;
            case DummyMode.Placement.Three: CreateThree(); break;
            case DummyMode.Placement.Five: CreateFive(); break;
            case DummyMode.Placement.P3x3: CreateP3x3(); break;
            case DummyMode.Placement.P5x5: CreateP5x5(); break;
        }
    }

    public void CreateOne() => CreateSet(DummyMode.Placement.One);

    public void CreateTwo() => CreateSet(DummyMode.Placement.Two);

    public void CreateThree() => CreateSet(DummyMode.Placement.Three);

    public void CreateFive() => CreateSet(DummyMode.Placement.Five);

    public void CreateP3x3() => CreateSet(DummyMode.Placement.P3x3);

    public void CreateP5x5() => CreateSet(DummyMode.Placement.P5x5);

    void CreateSet(DummyMode.Placement shape)
    {
        foreach (var offset in Offsets(shape))
        {
            var dummy = CreateEnemy(meta_data);
            // The dummy has to exist first, as its own box gives the shift: a box 1 high at offset
            // zero is placed 0.5 below the field's centre.
            dummy.Position = battle_field_bound.Centre + offset - new Vector2(0, 0.5f * dummy.Box.Size.Y);
            AddEnemy(dummy);
        }
    }
}
