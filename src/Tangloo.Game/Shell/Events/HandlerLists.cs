namespace Tangloo.Game.Shell;

/// <summary>The keeping of handler lists that both event tables share. A key stays only while it has a handler.</summary>
internal static class HandlerLists
{
    public static void On<THandler>(Dictionary<string, List<THandler>> table, string key, THandler handler)
    {
        if (!table.TryGetValue(key, out var handlers))
            table[key] = handlers = [];
        handlers.Add(handler);
    }

    /// <summary>Removes the latest subscription of an equal handler: same target, same method.</summary>
    public static void Off<THandler>(Dictionary<string, List<THandler>> table, string key, THandler handler)
    {
        if (!table.TryGetValue(key, out var handlers))
            return;

        int last = handlers.FindLastIndex(existing => Equals(existing, handler));
        if (last >= 0)
            handlers.RemoveAt(last);
        if (handlers.Count == 0)
            table.Remove(key);
    }
}
