namespace Quillmoor.Desktop.Window;

/// <summary>Where the time of one frame went. Presenting is the graphics driver's work, and its wait for the screen.</summary>
public readonly record struct FrameCost(TimeSpan Simulating, TimeSpan Drawing, TimeSpan Presenting);
