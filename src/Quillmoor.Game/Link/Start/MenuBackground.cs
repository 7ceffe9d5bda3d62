/*
 * Builds the backdrop, the title and the heroes as child objects, all in the constructor, with the
 * heroes taken from a table of sprite paths and positions.
 */
namespace Quillmoor.Game.Link;

/// <summary>The dawn meadow behind the start scene, with the game's name and six heroes facing the middle.</summary>
public sealed class MenuBackground : SceneObject
{
    /// <summary>
    /// The positions come in mirrored pairs, such as -1.8 and 1.8 at the same height.
    /// </summary>
    static readonly (string Path, float X, float Y)[] Figures =
    [
        ("Heroes/MainMenu/NewIcewind",       -2.9f, -1.25f),
        ("Heroes/MainMenu/NewBloodAssassin",  2.9f, -1.25f),
        ("Heroes/MainMenu/OldKnight",         0.65f, -1.12f),
        ("Heroes/MainMenu/OldLeafRanger",    -0.65f, -1.12f),
        ("Heroes/MainMenu/NewSilverBlade",   -1.8f, -1.18f),
        ("Heroes/MainMenu/NewViking",         1.8f, -1.18f),
    ];

    public MenuBackground()
    {
        Add(new SpriteRenderer("Start/Background") { SortingOrder = -1 });
        Add(new SceneObject { LocalPosition = new(0, 1.1f) }.With(new SpriteRenderer("Start/Title")));
        // The sign of x decides the facing: a hero at 1.8 is flipped, one at -1.8 is not.
        foreach (var (path, x, y) in Figures)
            Add(new SceneObject { LocalPosition = new(x, y) }.With(new SpriteRenderer(path) { Motion = "idle", FlipX = x > 0 }));
    }
}
