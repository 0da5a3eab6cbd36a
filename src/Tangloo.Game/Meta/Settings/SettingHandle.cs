namespace Tangloo.Game.Meta;

/// <summary>Who opened the settings and what its buttons do there. A button without an action stays hidden.</summary>
public record struct SettingHandle(string? key, Action? onBackHome, Action? onContinue, Action? onRestart)
{
    public readonly bool IsBackHomeBtnEnable => onBackHome != null;

    public readonly bool IsContinueBtnEnable => onContinue != null;
}
