namespace Quillmoor.Game.Link;

/// <summary>Hosts the tasks of plain objects, across scenes.</summary>
public sealed class MoManager() : SceneObject("MoManager")
{
    public static MoManager Instance => field.IsAlive() ? field : field = World.Persistent.Add(new MoManager());
}
