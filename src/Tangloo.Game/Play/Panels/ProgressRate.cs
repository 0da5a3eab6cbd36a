using System.Collections;
using System.Globalization;

namespace Tangloo.Game.Play;

/// <summary>A marker that runs along a bar to the share of the level's yarn collected, counting the percent.</summary>
public static class ProgressRate
{
    private const float Speed = 0.5f;

    public static void Place(Node marker, Label? text, Vector3 start)
    {
        marker.LocalPosition = start;
        if (text != null)
            text.Text = "0%";
    }

    /// <summary>Stops at the first value at or above the share, so the last figure may be a point above it.</summary>
    public static IEnumerator Run(Node marker, Label? text, Vector3 start, Vector3 end, float progress)
    {
        for (float current = 0; current < progress;)
        {
            current += Time.Delta * Speed;
            marker.LocalPosition = start + (end - start) * Maths.Clamp01(current);
            if (text != null)
                text.Text = ((int)(current * 100)).ToString(CultureInfo.InvariantCulture) + "%";
            yield return null;
        }
    }
}
