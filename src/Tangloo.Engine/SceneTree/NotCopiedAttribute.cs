namespace Tangloo.Engine.SceneTree;

/// <summary>Marks public run-time state of a component that a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
