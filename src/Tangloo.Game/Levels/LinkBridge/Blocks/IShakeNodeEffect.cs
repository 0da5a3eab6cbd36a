namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A block's own way of shaking, in place of the plain scale and position shakes.</summary>
public interface IShakeNodeEffect
{
    void PlayShake();

    void TriggerShakeNode(float duration, Action callback);
}
