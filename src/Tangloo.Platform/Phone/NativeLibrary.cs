using System.Globalization;

namespace Tangloo.Platform;

/// <summary>One native library of the stand-in phone: it answers the calls of its classes and posts its messages.</summary>
public abstract class NativeLibrary(Phone phone)
{
    protected Phone Phone => phone;

    /// <summary>The native classes it answers for.</summary>
    public abstract IReadOnlyList<string> ClassNames { get; }

    /// <summary>The answer of a static method; an unknown method throws.</summary>
    public abstract object? Call(string className, string method, object?[] args);

    /// <summary>Once a frame, for what happens on the library's own time.</summary>
    public virtual void Tick()
    {
    }

    protected static Exception Unknown(string className, string method) =>
        new MissingMethodException($"{className} has no method {method}");

    protected static string Text(object?[] args, int index) => args[index] as string ?? "";

    protected static int Int(object?[] args, int index) => Convert.ToInt32(args[index], CultureInfo.InvariantCulture);

    protected static long Long(object?[] args, int index) => Convert.ToInt64(args[index], CultureInfo.InvariantCulture);
}
