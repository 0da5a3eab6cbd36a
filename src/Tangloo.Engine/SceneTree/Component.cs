using System.Collections;

namespace Tangloo.Engine.SceneTree;

/// <summary>A behaviour on a node. The engine calls its hooks; an exception in one is logged and ends only that call.</summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Lifecycle.Refresh(this);
        }
    } = true;

    public string Name => Node.Name;

    /// <summary>The node of a UI component.</summary>
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool HadFirstFrame { get; set; }
    internal bool IsDying { get; private set; }
    internal bool HasRoutines { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They end when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (IsDying)
            return;

        IsDying = true;
        Lifecycle.Refresh(this);
        if (IsCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        IsAlive = false;
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active on the stage, even if the component is disabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame step, and after whoever made the object has set it up.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
