namespace Tangloo.Engine.Tweening;

/// <summary>A tween that reads its starting values when it begins, and gets back the function that shows a progress.</summary>
internal sealed class ValueTween(object? target, float duration, Func<Action<float>> begin) : Tween(target, duration, Ease.OutQuad)
{
    private Action<float>? _show;

    private protected override void Begin() => _show = begin();

    private protected override void Show(float progress, int restarts) => _show?.Invoke(progress);
}
