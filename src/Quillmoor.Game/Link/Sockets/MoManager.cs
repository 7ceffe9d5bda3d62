/*
 * Keeps one live host in World.Persistent, made on first use and again once the old one is no
 * longer alive; FramedSocket starts its message loop on it.
 */
namespace Quillmoor.Game.Link;

/// <summary>Hosts the tasks of plain objects, across scenes.</summary>
public sealed class MoManager() : SceneObject("MoManager")
{
    static readonly Lock locker = new();
    static MoManager? instance;

    public static MoManager Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                lock (locker)
                {
                    // Checked again, as another thread may have made it during the wait.
                    if (!instance.IsAlive())
                        instance = World.Persistent.Add(new MoManager());
                }
            }
            return instance!;
        }
    }
}
