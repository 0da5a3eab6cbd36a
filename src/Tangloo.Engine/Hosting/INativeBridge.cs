namespace Tangloo.Engine.Hosting;

/// <summary>
/// The phone's native side, as the host provides it: synchronous calls on named classes with boxed arguments.
/// Answers that come later arrive as messages to named objects, which the host delivers on the main thread.
/// </summary>
public interface INativeBridge
{
    /// <summary>A static method of a native class. Integers, longs, floats, doubles, bools and nulls stay apart.</summary>
    object? Call(string className, string method, object?[] args);

    /// <summary>A method of an object that an earlier call handed out.</summary>
    object? CallOn(object target, string method, object?[] args);

    object? GetStatic(string className, string field);
}
