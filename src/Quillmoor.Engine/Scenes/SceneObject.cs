namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A tree is built detached, and comes to life inside the call that gives it a parent in the scene.
/// </summary>
public partial class SceneObject(string name = "") : Behaviour
{
    readonly List<SceneObject> childList = [];
    readonly List<Component> components = [];
    bool isRoot, isDying, isUnlinked;
    int listVersion, unlinkedChildren;

    // The end of a frame tears down thousands of a crowd's effects and texts that share a parent with thousands more, and taking
    // each out of the list alone walked the list. Torn down there, they are marked and leave it together, in one pass, before
    // anyone reads or changes the list again.
    static bool isUnlinkingLater;
    static readonly List<SceneObject> withUnlinkedChildren = [];

    List<SceneObject> children
    {
        get
        {
            if (unlinkedChildren > 0)
                RemoveUnlinked();
            return childList;
        }
    }

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer. It is read when a collider of this object is switched on.</summary>
    public string Layer { get; set; } = "";

    public sealed override SceneObject Object => this;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The game time at which it is due to be destroyed.</summary>
    internal double EndsAt { get; set; } = double.PositiveInfinity;

    /// <summary>Kept so that the many effects destroyed after a delay allocate no call each.</summary>
    internal Action? DestroyCall { get; set; }

    /// <summary>The pool that made this copy, while it is out or kept.</summary>
    internal ScenePool? Pool { get; set; }

    internal bool IsKept { get; set; }

    internal int Issue { get; set; }

    internal Action? ReturnCall { get; set; }

    /// <summary>Put away by its pool, not destroyed, when the end of a frame comes to destroy it.</summary>
    internal bool KeptWhenDestroyed { get; set; }

    /// <summary>This object's own switch. Switching it off hides the children too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            ApplyVisibility();
        }
    } = true;

    /// <summary>In the scene, with this object and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Adds a component, or a child (which keeps its local placement), and hands it back.</summary>
    public T Add<T>(T part) where T : Behaviour
    {
        if (part is Component component)
            Attach(component);
        else
            part.Object.SetParent(this);
        return part;
    }

    /// <summary>Adds components and children and hands this object back, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour?> parts)
    {
        foreach (Behaviour? part in parts)
        {
            if (part is not null)
                Add(part);
        }
        return this;
    }

    /// <summary>Moves this object to the end of another's children; null takes it out of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;

        var (position, scale, rotation) = keepWorldPlacement ? (Position, Scale, Rotation) : default;
        Relink(parent);
        if (keepWorldPlacement)
            (Position, Scale, Rotation) = (position, scale, rotation);

        if (parent is { isDying: true })
            Destroy();
        ApplyVisibility();
    }

    /// <summary>Reorders this object among its siblings; later ones lie on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.ChildListChanged();
    }

    /// <summary>Destroys every child at once, last first.</summary>
    public void DestroyChildren()
    {
        // The list is read as it stands: those marked leave it afterwards, and gathering them at each step would walk it again.
        for (int i = childList.Count - 1; i >= 0; i = Math.Min(i, childList.Count) - 1)
            childList[i].TearDown();
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>Every <typeparamref name="T"/> on this object and below it, hidden or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Descendants().Prepend(this).SelectMany(found => found.components.Prepend<Behaviour>(found)).OfType<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The parent or <see cref="IsShown"/> has changed; no callback of the life cycle has run yet.</summary>
    private protected virtual void OnTreeChanged() { }

    internal static SceneObject NewRoot(string name)
    {
        var root = new SceneObject(name) { isRoot = true };
        root.ApplyVisibility();
        return root;
    }

    internal T? FindBehaviour<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    internal void Forget(Component component)
    {
        // A dead object keeps its components, so that whoever touched it can still ask what it was.
        if (!isDying && components.Remove(component))
            listVersion++;
    }

    /// <summary>No step list holds any behaviour of this tree, and none waits to start: the world has let go of it.</summary>
    internal bool IsLetGo()
    {
        if (!IsUnlisted)
            return false;
        foreach (Component component in components)
        {
            if (!component.IsUnlisted)
                return false;
        }
        foreach (SceneObject child in children)
        {
            if (!child.IsLetGo())
                return false;
        }
        return true;
    }

    /// <summary>Makes a hidden tree start again when it is next shown, as a new one would; its pending calls are dropped.</summary>
    internal void Rewind()
    {
        EndsAt = double.PositiveInfinity;
        Restart();
        foreach (Component component in components)
            component.Restart();
        foreach (SceneObject child in children)
            child.Rewind();
    }

    internal sealed override void TearDown()
    {
        if (isDying)
            return;
        isDying = true;
        ApplyVisibility();

        End();
        for (int i = 0; i < components.Count; i++)
            components[i].TearDown();
        DestroyChildren();

        if (Parent is not { } parent)
            return;
        if (!isUnlinkingLater)
        {
            parent.children.Remove(this);
            parent.ChildListChanged();
            return;
        }
        isUnlinked = true;
        if (parent.unlinkedChildren++ == 0)
            withUnlinkedChildren.Add(parent);
    }

    /// <summary>Until <see cref="UnlinkMarked"/>, a torn-down object stays in its parent's list, marked, rather than leaving it at once.</summary>
    internal static void UnlinkLater() => isUnlinkingLater = true;

    internal static void UnlinkMarked()
    {
        isUnlinkingLater = false;
        for (int i = 0; i < withUnlinkedChildren.Count; i++)
            withUnlinkedChildren[i].RemoveUnlinked();
        withUnlinkedChildren.Clear();
    }

    void RemoveUnlinked()
    {
        if (unlinkedChildren == 0)
            return;
        unlinkedChildren = 0;
        childList.RemoveAll(static child => child.isUnlinked);
        ChildListChanged();
    }

    void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        listVersion++;
        component.ShowOrHide();
    }

    void Relink(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent?.ChildListChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.ChildListChanged();
        OnTreeChanged();
        PlacementChanged();
    }

    void ChildListChanged()
    {
        listVersion++;
        OnChildrenChanged();
    }

    // The flags of the whole tree change before any callback runs, so a callback never sees a half-shown tree.
    void ApplyVisibility()
    {
        if (!UpdateShownFlags())
            return;
        if (IsShown)
            Visit(static behaviour => behaviour.Create(), childrenFirst: true);
        Visit(static behaviour => behaviour.ShowOrHide(), childrenFirst: false);
    }

    bool UpdateShownFlags()
    {
        bool value = Active && !isDying && (Parent?.IsShown ?? isRoot);
        if (IsShown == value)
            return false;

        IsShown = value;
        wasInView = false;
        OnTreeChanged();
        foreach (SceneObject child in children)
            child.UpdateShownFlags();
        return true;
    }

    // Callbacks may add and remove; as visiting twice does nothing, the walk simply repeats until the lists hold still.
    void Visit(Action<Behaviour> visit, bool childrenFirst)
    {
        int version;
        do
        {
            version = listVersion;
            for (int i = 0; childrenFirst && i < children.Count; i++)
                children[i].Visit(visit, childrenFirst);

            visit(this);
            for (int i = 0; i < components.Count; i++)
                visit(components[i]);

            for (int i = 0; !childrenFirst && i < children.Count; i++)
                children[i].Visit(visit, childrenFirst);
        }
        while (version != listVersion);
    }
}
