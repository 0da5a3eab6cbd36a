namespace Tangloo.Platform;

/// <summary>One call that the game made on a native class.</summary>
public sealed record NativeCall(string ClassName, string Method, object?[] Args)
{
    public override string ToString() => $"{ClassName}.{Method}({string.Join(", ", Args.Select(arg => arg ?? "null"))})";
}
