using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>One slider row of the tuning panel: a title, a percentage and a slider over a range of one value.</summary>
public sealed class GMCtrlScaleData
{
    public string name = "";
    public float minValue;
    public float maxValue = 1;
    public Node? sliderTran;
    public Label? nameText;
    public Label? valueText;
    public GMCtrlType key;
    public Action<GMCtrlType, float>? onValueChange;

    public void Init(float value, Action<GMCtrlType, float> onValueChange)
    {
        this.onValueChange = onValueChange;
        nameText = sliderTran?.Find("NameText")?.Get<Label>();
        valueText = sliderTran?.Find("ValueText")?.Get<Label>();
        var slider = sliderTran?.Find("Slider")?.Get<Slider>();
        float position = (value - minValue) / (maxValue - minValue);
        slider?.SetSilently(position);
        OnChallengeValue(position);
        slider?.Changed.Add(OnChallengeValue);
        nameText?.Text = name;
    }

    /// <summary>Shows the position unclamped, so a stored value out of range reads as such, and applies it clamped.</summary>
    public void OnChallengeValue(float value)
    {
        valueText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(value * 100));
        onValueChange?.Invoke(key, GetProgress(value));
    }

    public float GetProgress(float value) => minValue + Math.Clamp(value, 0, 1) * (maxValue - minValue);
}
