namespace Tangloo.Game.Play;

/// <summary>The model's shown scale: mostly the player's zoom step, partly the growth as the model empties.</summary>
public sealed class ZoomCtrl
{
    private const float StepShare = 0.8f;
    private const float AutoShare = 0.2f;

    private readonly Node _target;
    private readonly Vector3 _startLocalScale;
    private float _autoScaleValue = 1;
    private float _baseScaleValue = 1;

    public ZoomCtrl(Node target, Vector3 startLocalScale)
    {
        (_target, _startLocalScale) = (target, startLocalScale);
        UpdateView();
    }

    /// <summary>Told after every change of scale, for models whose joints must follow.</summary>
    public static event Action<bool>? ScaleChanged;

    public float AutoScaleValue => _autoScaleValue;
    public float BaseScaleValue => _baseScaleValue;

    /// <summary>How a zoom step and the growth as the model empties make up the share of its start scale shown.</summary>
    public static float Share(float step, float growth) => step * StepShare + growth * AutoShare;

    public void UpdateBaseScale(float value, bool isUpdateView)
    {
        _baseScaleValue = value;
        if (isUpdateView)
            UpdateView();
    }

    public void UpdateAutoScale(float value, bool isUpdateView)
    {
        _autoScaleValue = value;
        if (isUpdateView)
            UpdateView();
    }

    public void UpdateView()
    {
        if (!_target.IsAlive)
            return;

        _target.LocalScale = _startLocalScale * Share(_baseScaleValue, _autoScaleValue);
        ScaleChanged?.Invoke(true);
    }
}
