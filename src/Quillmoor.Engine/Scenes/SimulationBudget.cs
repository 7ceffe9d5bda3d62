namespace Quillmoor.Engine.Scenes;

/// <summary>
/// The simulation's share of a drawn frame. A burst of hits makes the frames after it costlier to draw, for as long as its
/// numbers and effects are shown: a frame whose drawing cost more than usual leaves the next one's simulation that much less of
/// <see cref="World.DrawnFrameBudget"/>, so that the frame as a whole costs about what a usual one does. One step always runs,
/// and what is not run is owed to the next frames, as with any budget.
/// </summary>
public sealed class SimulationBudget
{
    // The usual drawing follows a burst's only slowly, so that the burst's own frames still count as costly.
    const double Following = 1.0 / 32;

    double usualDrawing, lastDrawing;
    bool hasDrawn;

    /// <summary>For the next drawn frame.</summary>
    public TimeSpan Next => TimeSpan.FromSeconds(Math.Clamp(World.DrawnFrameBudget.TotalSeconds - (lastDrawing - usualDrawing), 0, World.DrawnFrameBudget.TotalSeconds));

    /// <summary>The time that a drawn frame took to draw.</summary>
    public void Drew(TimeSpan drawing)
    {
        lastDrawing = drawing.TotalSeconds;
        usualDrawing = hasDrawn ? usualDrawing + (lastDrawing - usualDrawing) * Following : lastDrawing;
        hasDrawn = true;
    }
}
