namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Keeps put-away copies of one template, so that a crowd's short-lived effects are not built again and again. A kept copy lies
/// out of the scene, and is taken again only once the world has let go of it: no step list still holds it and no start of it is
/// waiting. It then starts as a new copy would, in the same turn, and its collider enrols anew, so that the steps, the contacts
/// and the tree's order are those of a new copy and a battle stays the same battle.
/// </summary>
/// <param name="setBack">Sets back, on a copy just put away, whatever its users may have changed from the template.</param>
/// <param name="setUp">Sets a kept copy up again, out of the scene, just before it is handed out.</param>
/// <param name="keeps">
/// For copies marked with <see cref="KeepWhenDestroyed"/>: whether one being destroyed may be kept. One that may not is destroyed.
/// </param>
public sealed class ScenePool(
    Template template, Action<SceneObject>? setBack = null, Func<SceneObject, bool>? keeps = null, Action<SceneObject>? setUp = null)
{
    readonly List<SceneObject> kept = [];
    int world = World.Generation;

    public int KeptCount => kept.Count;

    bool KeepsDestroyed => keeps is not null;

    /// <summary>A live copy under a parent (by default the scene), placed at a world position if one is given.</summary>
    public SceneObject Take(SceneObject? parent = null, Vector2? position = null)
    {
        parent ??= World.Scene;
        if (world != World.Generation)
        {
            world = World.Generation;
            kept.Clear();
        }
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            SceneObject copy = kept[i];
            if (!copy.IsLetGo())
                continue;

            kept.RemoveAt(i);
            copy.IsKept = false;
            setUp?.Invoke(copy);
            copy.SetParent(parent);
            if (position is { } at)
                copy.LocalPosition = parent.ToLocal(at);
            copy.Active = true;
            return copy;
        }
        SceneObject made = template.Create(parent, position);
        made.Pool = this;
        return made;
    }

    /// <summary>Lets go of every kept copy, so that what one battle kept does not outlive it.</summary>
    public void Clear() => kept.Clear();

    public T Take<T>(SceneObject? parent = null, Vector2? position = null) where T : class => Take(parent, position).Require<T>();

    /// <summary>
    /// Hides the copy, takes it out of the scene and keeps it; its tasks and delayed calls are dropped. Returning a copy twice,
    /// one that this pool did not make, or one that was destroyed, changes nothing.
    /// </summary>
    public void Return(SceneObject copy)
    {
        if (copy.Pool != this || copy.IsKept || copy.IsDestroyed)
            return;
        copy.IsKept = true;
        copy.Issue++;
        copy.Active = false;
        copy.Rewind();
        copy.SetParent(null);
        setBack?.Invoke(copy);
        if (world == World.Generation)
            kept.Add(copy);
    }

    /// <summary>
    /// Returns a copy to its pool after a delay, fading as an object destroyed after that delay does; destroys one that no pool
    /// made.
    /// </summary>
    public static void Retire(SceneObject copy, float gameSeconds)
    {
        if (copy.Pool is not { } pool)
        {
            copy.Destroy(gameSeconds);
        }
        else if (gameSeconds <= 0)
        {
            pool.Return(copy);
        }
        else
        {
            copy.EndsAt = Math.Min(copy.EndsAt, GameTime.Now + gameSeconds);
            copy.CallLaterUnheld(gameSeconds, copy.ReturnCall ??= ReturnCallOf(copy, pool));
        }
    }

    // Apart, so that the closure is made once for a copy rather than at every retirement.
    static Action ReturnCallOf(SceneObject copy, ScenePool pool) => () => pool.Return(copy);

    /// <summary>
    /// Marks a copy that this pool made so that, where it would be destroyed at the end of a frame, it is put away instead, at
    /// that same point, if the pool's test lets it be kept. Destroying it at once still destroys it.
    /// </summary>
    public static void KeepWhenDestroyed(SceneObject copy) => copy.KeptWhenDestroyed = copy.Pool is { KeepsDestroyed: true };

    // The end of a frame reached a marked copy in its queue of destructions.
    internal void PutAwayOrTearDown(SceneObject copy)
    {
        if (copy.IsKept || copy.IsDestroyed)
            return;
        if (keeps!(copy))
            Return(copy);
        else
            copy.TearDown();
    }

    /// <summary>
    /// Counts the times that the copy was put away. Whoever keeps a copy past the call that took it compares this, as it would ask
    /// whether a new object was destroyed: a copy put away and taken again is someone else's.
    /// </summary>
    public static int IssueOf(SceneObject copy) => copy.Issue;

    /// <summary>Whether a pool keeps this copy, out of the scene, for reuse.</summary>
    public static bool IsPutAway(SceneObject copy) => copy.IsKept;

    /// <summary>Returns a copy that a pool made and that is still out; anything else is left alone.</summary>
    public static void ReturnIfPooled(SceneObject copy) => copy.Pool?.Return(copy);
}
