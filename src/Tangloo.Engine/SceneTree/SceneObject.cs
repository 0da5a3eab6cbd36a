namespace Tangloo.Engine.SceneTree;

/// <summary>A node or a component. Once destroyed it no longer exists, though its plain members stay usable.</summary>
public abstract class SceneObject
{
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys it at the end of this frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    public abstract void DestroyNow();
}
