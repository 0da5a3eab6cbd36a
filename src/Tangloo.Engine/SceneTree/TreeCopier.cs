/*
 * Duplicates a node tree in two passes that share one table from source objects to their copies.
 * CopyStructure first makes the nodes and components; only then does CopyFields fill the
 * components, so a reference to a later part of the tree already finds its copy. Remap decides
 * whether a field value is kept, looked up or duplicated, and the array, map and collection
 * helpers call it again for their items.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tangloo.Engine.SceneTree;

/// <summary>
/// Deep-copies a tree. References within the tree lead to the copies, references out of it and to assets are kept,
/// and collections and plain records are duplicated.
/// </summary>
internal sealed class TreeCopier
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so two records that are equal but separate stay separate.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static Node Copy(Node root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(root);
        foreach (var (source, target) in copier._components)
            copier.CopyFields(source, target);
        return copy;
    }

    private Node CopyStructure(Node source)
    {
        var copy = source.CopyBare();
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The constructor runs here, so a field that CopiedFields leaves out starts from what
            // it sets.
            var fresh = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _copies[component] = fresh;
            _components.Add((component, fresh));
        }

        foreach (var child in source.Children)
            copy.AddChild(CopyStructure(child));
        return copy;
    }

    private object CopyFields(object source, object target)
    {
        foreach (var field in CopiedFields.Of(source.GetType()))
            field.SetValue(target, Remap(field.GetValue(source)));
        return target;
    }

    private object? Remap(object? value)
    {
        if (value is null or string or Asset or Delegate || CopiedFields.IsPlain(value.GetType()))
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        // A SceneObject that is not in the table lies outside the tree and is kept. A record's
        // shallow copy enters the table before its fields are filled, which ends cycles: if A
        // holds B and B holds A, the second meeting with A finds its copy.
        return value switch
        {
            SceneObject => value,
            Array array => CopyArray(array),
            _ when CopiedFields.IsOurs(value.GetType()) || value is ITuple => CopyFields(value, _copies[value] = ShallowCopy(value)),
            IDictionary map => CopyMap(map),
            IEnumerable items => CopyCollection(items),
            _ => value,
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Clone is shallow, so the items of a one-dimensional array are remapped here unless their
        // type is plain.
        if (source.Rank == 1 && !CopiedFields.IsPlain(source.GetType().GetElementType()!))
        {
            for (int i = 0; i < source.Length; i++)
                copy.SetValue(Remap(source.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    /// <summary>Lists, sets and queues are rebuilt from their items; read-only sequences are shared.</summary>
    private object CopyCollection(IEnumerable source)
    {
        var type = source.GetType();
        if (type.Namespace != typeof(List<>).Namespace || type.GenericTypeArguments is not [var itemType])
            return source;

        var items = new ArrayList();
        foreach (var item in source)
            items.Add(Remap(item));
        // The array is typed because the constructor that takes a sequence is chosen by the
        // argument's type.
        return Activator.CreateInstance(type, [items.ToArray(itemType)])!;
    }
}
