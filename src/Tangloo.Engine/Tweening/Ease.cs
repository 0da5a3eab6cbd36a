/*
 * Names the curves that Easing.Apply evaluates; Linear has no case there and falls to its default.
 */
namespace Tangloo.Engine.Tweening;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    InOutBounce,
}
