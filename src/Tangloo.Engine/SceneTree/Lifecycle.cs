/*
 * Moves components through creation, enabling, their first frame, the repeated hooks and
 * disabling. Refresh compares what a component's switch and node ask for with its flags and calls
 * what is due. A newly enabled component waits in Newcomers until RunFirstFrames joins it to the
 * repeated hooks, so none of these reaches it before its first frame step. Destruction asked for
 * with Doom waits in a list until DestroyDoomed finds its deadline passed.
 */
using System.Reflection;

namespace Tangloo.Engine.SceneTree;

/// <summary>Calls the hooks of components when they are due.</summary>
internal static class Lifecycle
{
    private static readonly ActiveSet<Component> Newcomers = new();
    private static readonly Hook PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    private static readonly Hook Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    private static readonly Hook LateFrame = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());
    private static readonly Hook[] RepeatedHooks = [PhysicsStep, Frame, LateFrame];
    private static readonly List<(SceneObject Thing, Deadline When)> Doomed = [];

    /// <summary>Brings a component in line with its switch and its node's.</summary>
    public static void Refresh(Component component)
    {
        if (!component.IsCreated && IsOnActiveNode(component))
        {
            // Set before the hook, so that a Refresh from inside OnCreate does not create it
            // again.
            component.IsCreated = true;
            Guard.Run(static c => c.OnCreate(), component);
        }

        // Worked out after OnCreate, which may have switched the component or its node off.
        bool shouldRun = component.Enabled && IsOnActiveNode(component);
        if (shouldRun && !component.IsActiveAndEnabled)
            Enable(component);
        else if (!shouldRun && component.IsActiveAndEnabled)
            Disable(component);

        // Disabling alone leaves routines running; an inactive node or a dying component ends
        // them.
        if (!IsOnActiveNode(component))
            component.StopAllRoutines();
    }

    public static void RunFirstFrames()
    {
        // A first-frame hook may enable further components; they miss the walk under way, and the
        // outer loop takes them up in this same call.
        while (Newcomers.Count > 0)
        {
            foreach (var component in Newcomers)
            {
                // These three steps come before the hook: if OnFirstFrame disables its component,
                // Disable finds it in the repeated hooks and takes it out, and a later Enable
                // joins it directly.
                Newcomers.Remove(component);
                component.HadFirstFrame = true;
                Join(component);
                Guard.Run(static c => c.OnFirstFrame(), component);
            }
        }
    }

    public static void RunPhysicsSteps() => PhysicsStep.Run();

    public static void RunFrames() => Frame.Run();

    public static void RunLateFrames() => LateFrame.Run();

    public static void Doom(SceneObject thing, float delay) => Doomed.Add((thing, Deadline.In(delay)));

    public static void DestroyDoomed()
    {
        // By index: a destruction hook may doom more.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].When.HasPassed)
                Doomed[i].Thing.DestroyNow();
        }

        // Also drops things that were destroyed by other means before their deadline.
        Doomed.RemoveAll(static entry => !entry.Thing.IsAlive);
    }

    private static bool IsOnActiveNode(Component component) => component.Node.ActiveInHierarchy && !component.IsDying;

    private static void Enable(Component component)
    {
        component.IsActiveAndEnabled = true;
        if (component.HadFirstFrame)
            Join(component);
        else
            Newcomers.Add(component);
        Guard.Run(static c => c.OnEnable(), component);
    }

    private static void Disable(Component component)
    {
        component.IsActiveAndEnabled = false;
        Newcomers.Remove(component);
        foreach (var hook in RepeatedHooks)
            hook.Leave(component);
        Guard.Run(static c => c.OnDisable(), component);
    }

    private static void Join(Component component)
    {
        foreach (var hook in RepeatedHooks)
            hook.Join(component);
    }

    /// <summary>A repeated hook, called only on the components whose class overrides it.</summary>
    private sealed class Hook(string name, Action<Component> call)
    {
        private readonly ActiveSet<Component> _members = new();
        private readonly Dictionary<Type, bool> _isOverridden = [];

        public void Join(Component component)
        {
            var type = component.GetType();
            if (!_isOverridden.TryGetValue(type, out bool overrides))
            {
                // The lookup finds the most derived version, so one declared by Component itself
                // is the empty default; a class that overrides only OnFrame joins only that hook.
                var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                _isOverridden[type] = overrides = method?.DeclaringType != typeof(Component);
            }

            if (overrides)
                _members.Add(component);
        }

        public void Leave(Component component) => _members.Remove(component);

        public void Run()
        {
            foreach (var component in _members)
                Guard.Run(call, component);
        }
    }
}
