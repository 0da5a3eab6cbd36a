namespace Tangloo.Engine.UI;

/// <summary>Keeps fitters and layouts up to date at the end of each frame.</summary>
public static class Layouts
{
    /// <summary>A change travels one level of nesting in each pass.</summary>
    private const int MostPasses = 6;

    internal static ActiveSet<LayoutRule> Active { get; } = new();

    /// <summary>Lays out a tree at once, for code that needs the positions in this frame.</summary>
    public static void Rebuild(Node root)
    {
        var rules = root.GetAllInChildren<LayoutRule>();
        for (int pass = 0; pass < MostPasses; pass++)
        {
            // Every rule refreshes in each pass, so none may be skipped once one has changed.
            bool changed = false;
            foreach (var rule in rules)
                changed |= rule.Enabled && rule.Refresh();
            if (!changed)
                return;
        }
    }

    internal static void Step()
    {
        bool hasChanged = true;
        for (int pass = 0; hasChanged && pass < MostPasses; pass++)
        {
            hasChanged = false;
            foreach (var rule in Active)
                hasChanged |= rule.Refresh();
        }
    }
}
