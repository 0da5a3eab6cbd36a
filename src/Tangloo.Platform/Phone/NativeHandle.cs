namespace Tangloo.Platform;

/// <summary>An opaque native object that the game holds and passes back, such as the running activity.</summary>
public sealed class NativeHandle(string kind, Func<string, object?> methods)
{
    public string Kind => kind;

    public object? Call(string method) => methods(method);

    public override string ToString() => kind;
}
