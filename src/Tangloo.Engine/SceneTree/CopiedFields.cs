/*
 * Lists by reflection the instance fields that a copy takes over, base class first, and caches the
 * answer per type. A component's fields pass through IsSetting, while a plain record gives up all
 * of its own. IsPlain looks through nested value types down to their innermost fields.
 */
using System.Reflection;

namespace Tangloo.Engine.SceneTree;

/// <summary>Which fields a copy takes over: a component's settings, and everything in a plain record.</summary>
internal static class CopiedFields
{
    /// <summary>
    /// DeclaredOnly, because reflection does not show a base class's private fields through a
    /// derived type; Of climbs the bases itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];
    private static readonly Dictionary<Type, bool> Plain = [];

    public static FieldInfo[] Of(Type type)
    {
        if (Fields.TryGetValue(type, out var fields))
            return fields;

        bool isComponent = type.IsAssignableTo(typeof(Component));
        var own = type.GetFields(Declared).Where(field => !isComponent || IsSetting(field));
        return Fields[type] = [.. type.BaseType == null ? [] : Of(type.BaseType), .. own];
    }

    /// <summary>A value that holds no references.</summary>
    public static bool IsPlain(Type type)
    {
        if (!type.IsValueType)
            return false;
        // Primitives end the recursion: an int's only instance field is itself an int.
        if (!Plain.TryGetValue(type, out bool plain))
            Plain[type] = plain = type.IsPrimitive || type.GetFields(Declared).All(field => IsPlain(field.FieldType));
        return plain;
    }

    public static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Tangloo), StringComparison.Ordinal) == true;

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.IsDefined(typeof(NotCopiedAttribute)))
            return false;

        // A public setter makes an auto-property a setting: Component.Enabled is copied, while
        // IsCreated, set internally, is not, so a copy goes through its own creation.
        return field.IsPublic
            || PropertyBackedBy(field) is { SetMethod.IsPublic: true } property && !property.IsDefined(typeof(NotCopiedAttribute));
    }

    private static PropertyInfo? PropertyBackedBy(FieldInfo field) => field.Name.StartsWith('<')
        ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
        : null;
}
