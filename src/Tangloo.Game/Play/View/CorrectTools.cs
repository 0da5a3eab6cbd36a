namespace Tangloo.Game.Play;

/// <summary>Measures what is left of a model.</summary>
public static class CorrectTools
{
    /// <summary>
    /// The world box round the first renderer and every further active one. True when the number of active renderers after
    /// the first differs from <paramref name="count"/>, which then takes the new number.
    /// </summary>
    public static bool GetBounds(IReadOnlyList<Renderer> renderers, ref int count, out Bounds bounds)
    {
        bounds = default;
        if (renderers.Count == 0)
            return false;

        bounds = renderers[0].Bounds;
        int counted = 0;
        for (int i = 1; i < renderers.Count; i++)
        {
            if (!renderers[i].Node.ActiveInHierarchy)
                continue;

            bounds = bounds.Including(renderers[i].Bounds);
            counted++;
        }

        if (counted == count)
            return false;

        count = counted;
        return true;
    }
}
