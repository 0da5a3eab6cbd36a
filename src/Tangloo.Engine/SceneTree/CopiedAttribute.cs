namespace Tangloo.Engine.SceneTree;

/// <summary>Marks a non-public field of a component that copies take over, as they do the public ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
