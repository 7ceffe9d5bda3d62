namespace Quillmoor.Engine.Scenes;

/// <summary>A behaviour attached to a scene object.</summary>
public abstract class Component : Behaviour
{
    internal SceneObject? Owner { get; set; }

    public sealed override SceneObject Object => Owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>Destroys only this component, at the end of the frame.</summary>
    public void Remove() => World.DestroyAtFrameEnd(this);

    internal sealed override void TearDown()
    {
        End();
        Object.Forget(this);
    }
}
