using System.Collections;
using System.Globalization;

namespace Tangloo.Game.Play;

/// <summary>A marker that runs along a bar to the share of the level's yarn collected, counting the percent.</summary>
public static class ProgressRate
{
    private const float Speed = 0.5f;

    /// <summary>The bar's filled picture, when it has one, follows the marker.</summary>
    public static Image? FillOf(Node marker) => marker.Parent?.Find("Track/Fill")?.Get<Image>();

    public static void Place(Node marker, Label? text, Vector3 start)
    {
        marker.LocalPosition = start;
        FillOf(marker)?.FillAmount = 0;
        if (text != null)
            text.Text = "0%";
    }

    /// <summary>Stops at the first value at or above the share, so the last figure may be a point above it.</summary>
    public static IEnumerator Run(Node marker, Label? text, Vector3 start, Vector3 end, float progress)
    {
        var fill = FillOf(marker);
        for (float current = 0; current < progress;)
        {
            current += Time.Delta * Speed;
            marker.LocalPosition = start + (end - start) * Maths.Clamp01(current);
            fill?.FillAmount = current;
            if (text != null)
                text.Text = ((int)(current * 100)).ToString(CultureInfo.InvariantCulture) + "%";
            yield return null;
        }
    }
}
