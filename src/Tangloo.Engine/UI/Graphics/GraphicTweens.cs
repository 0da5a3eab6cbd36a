/*
 * Builds each tween from a getter and a setter closed over the component, so every step passes
 * through the property and its rules.
 */
namespace Tangloo.Engine.UI;

/// <summary>Tweens of what the UI shows. Their target, for killing them, is the component.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    /// <summary>
    /// Colours bring their own interpolation, which the float tweens do without.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    /// <summary>
    /// FillAmount clamps to 0 to 1, so a target beyond that range stops showing progress at the
    /// limit.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);
}
