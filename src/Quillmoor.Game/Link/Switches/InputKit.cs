namespace Quillmoor.Game.Link;

/// <summary>Marks a text field whose text would go through the host's text check. Nothing asks yet, so it only carries the flag.</summary>
public sealed class InputKit : Component
{
    public bool needCheckText = true;
}
