using System.Diagnostics.CodeAnalysis;

namespace Tangloo.Engine.SceneTree;

/// <summary>Tests that treat a destroyed object as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsAlive: true };

    /// <summary>For <c>thing.OrNull()?.Call()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
