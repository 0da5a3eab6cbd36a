/*
 * Routes the game's native calls: static calls and field reads go by class name to a library, and
 * calls on an object go straight to its handle.
 */
namespace Tangloo.Platform;

/// <summary>The phone's native side: each class name is answered by the one library that owns it.</summary>
public sealed class PhoneBridge(Phone phone, IEnumerable<NativeLibrary> libraries) : INativeBridge
{
    /// <summary>
    /// Built once at construction; two libraries that claim the same class name make ToDictionary
    /// throw.
    /// </summary>
    private readonly Dictionary<string, NativeLibrary> _byClass = libraries
        .SelectMany(library => library.ClassNames.Select(name => (name, library)))
        .ToDictionary(pair => pair.name, pair => pair.library, StringComparer.Ordinal);

    /// <summary>Every call so far, when the switches ask for it.</summary>
    public List<NativeCall> Calls { get; } = [];

    public object? Call(string className, string method, object?[] args)
    {
        // Recorded before the lookup, so calls that then fail are listed too.
        if (phone.Switches.RecordsCalls)
            Calls.Add(new NativeCall(className, method, args));
        if (!_byClass.TryGetValue(className, out var library))
            throw new TypeLoadException($"There is no native class {className}");
        return library.Call(className, method, args);
    }

    public object? CallOn(object target, string method, object?[] args)
    {
        // Listed under the runtime type name, "NativeHandle" for each handle, not under its kind.
        if (phone.Switches.RecordsCalls)
            Calls.Add(new NativeCall(target.GetType().Name, method, args));
        return target is NativeHandle handle
            ? handle.Call(method)
            : throw new ArgumentException($"{target} is not a native object", nameof(target));
    }

    /// <summary>
    /// Reading SDK_INT arrives at the library, and in the record, as the method "get:SDK_INT"
    /// without arguments.
    /// </summary>
    public object? GetStatic(string className, string field) => Call(className, "get:" + field, []);
}
