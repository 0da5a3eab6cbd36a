namespace Tangloo.Engine.SceneTree;

/// <summary>Copies a component's whole node and gives back the copy of that component.</summary>
public static class ComponentCloning
{
    public static T Clone<T>(this T component, Node? parent = null, bool keepWorldPose = false) where T : Component =>
        component.Node.Clone(parent, keepWorldPose).Require<T>();

    public static T Clone<T>(this T component, Vector3 position, Quaternion rotation, Node? parent = null) where T : Component =>
        component.Node.Clone(position, rotation, parent).Require<T>();
}
