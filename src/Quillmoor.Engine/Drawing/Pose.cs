namespace Quillmoor.Engine.Drawing;

/// <summary>A moment of a figure's motion.</summary>
/// <param name="State">The motion to show; one that the figure lacks shows it at rest.</param>
/// <param name="Progress">How far the motion is, from 0 to 1; with none it goes round by the clock.</param>
/// <param name="Clock">Seconds, from any start.</param>
public readonly record struct Pose(string? State = null, float? Progress = null, float Clock = 0);
