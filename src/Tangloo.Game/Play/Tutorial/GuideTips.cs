using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>What the tutorial hands share: the words beside them, and the press of a finger with its ripple.</summary>
internal static class GuideTips
{
    public static void Show(Label? label, string tips)
    {
        if (label == null)
            return;

        label.Node.SetActive(!string.IsNullOrEmpty(tips));
        label.Text = tips;
    }

    /// <summary>The hand sinks and the ripple spreads under it.</summary>
    public static IEnumerator Press(RectNode hand, RectNode point, float rippleSeconds)
    {
        hand.SetActive(true);
        hand.LocalScale = Vector3.One;
        hand.TweenScale(0.8f, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.2f);
        point.SetActive(true);
        point.TweenScale(0.5f, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(rippleSeconds);
    }

    /// <summary>The hand rises and the ripple fades.</summary>
    public static void Lift(RectNode hand, RectNode point)
    {
        hand.TweenScale(1, 0.2f).Eased(Ease.InBack);
        point.TweenScale(0, 0.2f).Eased(Ease.InBack);
    }
}
