using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Tests.Harness;

/// <summary>
/// Runs a test body in a process of its own, since game state is static. The body may capture plain values, such as
/// a theory's arguments or the path of a <see cref="TempFolder"/>; nothing comes back but success or failure.
/// </summary>
public static class Isolated
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static readonly List<Action> AfterBody = [];

    public static void Run(Action body)
    {
        var (exitCode, output) = Start(body).Finish();
        Assert.True(exitCode == 0, output);
    }

    public static ChildProcess Start(Action body) =>
        new(typeof(Isolated).Assembly, [$"{body.Method.MetadataToken}", Capture(body.Target).ToJsonString()]);

    /// <summary>Runs <paramref name="check"/> once the body has returned, so that it never hides the body's own failure.</summary>
    public static void CheckAfterBody(Action check) => AfterBody.Add(check);

    private static int Main(string[] args)
    {
        var log = new Queue<Tangloo.Engine.Diagnostics.LogEntry>();
        Log.Written += entry => Remember(log, entry);
        using var dataFolder = new TempFolder();
        Device.DataFolder = dataFolder.Path;
        try
        {
            var method = typeof(Isolated).Module.ResolveMethod(int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture))!;
            var target = method.IsStatic ? null : Restore(method.DeclaringType!, JsonNode.Parse(args[1])!.AsObject());
            using var context = MainThread.Enter();
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            foreach (var check in AfterBody)
                check();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{failure}\nLast warnings and errors:\n{string.Join('\n', log)}");
            return 1;
        }
    }

    private static void Remember(Queue<Tangloo.Engine.Diagnostics.LogEntry> log, Tangloo.Engine.Diagnostics.LogEntry entry)
    {
        if (entry.Level > LogLevel.Info)
            log.Enqueue(entry);
        if (log.Count > 12)
            log.Dequeue();
    }

    private static JsonObject Capture(object? closure)
    {
        var values = new JsonObject();
        foreach (var field in closure?.GetType().GetFields(AnyField) ?? [])
        {
            if (field.GetValue(closure) is not { } value || IsCachedLambda(field))
                continue;
            if (IsClosure(field.FieldType))
                values[field.Name] = Capture(value);
            else if (IsPlain(field.FieldType))
                values[field.Name] = JsonSerializer.SerializeToNode(value, field.FieldType, WithFields);
            else
                throw new ArgumentException(
                    $"The test body captures {field.Name}, a {field.FieldType.Name}, which cannot be carried to its process: " +
                    "capture plain values, strings or arrays.");
        }

        return values;
    }

    private static object Restore(Type type, JsonObject values)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, value) in values)
        {
            var field = type.GetField(name, AnyField)!;
            field.SetValue(closure, IsClosure(field.FieldType)
                ? Restore(field.FieldType, value!.AsObject())
                : value.Deserialize(field.FieldType, WithFields));
        }

        return closure;
    }

    private static bool IsClosure(Type type) => type.IsClass && !type.IsArray && type.Assembly == typeof(Isolated).Assembly;

    // The compiler keeps a lambda the body makes in a field of its own; it is made again when needed.
    private static bool IsCachedLambda(FieldInfo field) =>
        field.Name.StartsWith("<>9__", StringComparison.Ordinal) && field.FieldType.IsSubclassOf(typeof(Delegate));

    private static bool IsPlain(Type type) => type.IsValueType || type == typeof(string) || type.IsArray;
}
