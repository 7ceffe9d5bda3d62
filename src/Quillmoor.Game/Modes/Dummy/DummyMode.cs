/*
 * Lets the player pick one of six dummy layouts and draws the chosen one in the yard. OnStart and
 * Step both end in SetPlacement, which stores the choice, names it and rebuilds the yard;
 * CreateBuilder hands the current choice to the battle.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The training dummy's panel: how many dummies stand on the field.</summary>
public sealed partial class DummyMode : ModePanel
{
    public const string current_level_key = "dummy-current-placement";
    public const int UnlockedLevel = 10;

    /// <summary>
    /// Indexed by the numeric value of Placement, so both lists need the same order and length.
    /// </summary>
    static readonly (int Rows, int Columns)[] shapes = [(1, 1), (2, 1), (3, 1), (5, 1), (3, 3), (5, 5)];

    public enum Placement { One, Two, Three, Five, P3x3, P5x5 }

    Placement current_placement;

    public Placement CurrentPlacement => current_placement;

    /// <summary>No rows for a value that is no placement.</summary>
    public static (int Rows, int Columns) Shape(Placement placement) => shapes.ElementAtOrDefault((int)placement);

    public static string PlacementName(Placement placement) =>
        Shape(placement) is ( > 0 and var rows, var columns) ? $"{rows}x{columns}" : "";

    public override BaseEnemyBuilder CreateBuilder() => new DummyEnemyBuilder { placement = current_placement };

    /// <summary>
    /// The clamp turns a stored number outside the list into the nearest placement: 9 becomes 5,
    /// P5x5.
    /// </summary>
    protected override void OnStart() =>
        SetPlacement((Placement)Math.Clamp(Preferences.GetInt(current_level_key, 0), 0, shapes.Length - 1));

    void Step(int by)
    {
        // Adding the length keeps a step back from going negative: from One, (0 - 1 + 6) % 6 = 5.
        SetPlacement((Placement)(((int)current_placement + by + shapes.Length) % shapes.Length));
        AudioManager.PlayLightClickAudio();
    }

    public void SetPlacement(Placement placement)
    {
        current_placement = placement;
        Preferences.Set(current_level_key, (int)placement);
        placement_text.Text = PlacementName(placement);
        yard.DestroyChildren();
        yard.Add(DummyEnemyBuilder.Offsets(placement).Select(Dummy));
    }
}
