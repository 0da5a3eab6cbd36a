namespace Tangloo.Engine.Tweening;

/// <summary>How a repeated tween goes on after each leg.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each leg starts where the last one ended.</summary>
    Incremental,
}
