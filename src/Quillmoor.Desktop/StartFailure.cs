namespace Quillmoor.Desktop;

/// <summary>The game cannot start for a reason that the player can put right; the message says how.</summary>
public sealed class StartFailure(string message) : Exception(message);
