namespace Tangloo.Engine.Hosting;

/// <summary>The bridge of a host without native libraries: every call fails.</summary>
internal sealed class AbsentNativeBridge : INativeBridge
{
    public object? Call(string className, string method, object?[] args) => throw Absent($"{className}.{method}");

    public object? CallOn(object target, string method, object?[] args) => throw Absent(method);

    public object? GetStatic(string className, string field) => throw Absent($"{className}.{field}");

    private static InvalidOperationException Absent(string what) => new($"No native library answers {what}");
}
