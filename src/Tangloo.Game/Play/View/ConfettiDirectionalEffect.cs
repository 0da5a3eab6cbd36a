using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>The win's two bursts of confetti, from the left and from the right.</summary>
public sealed class ConfettiDirectionalEffect : Component
{
    public const float Seconds = 1.5f;

    public ParticleEmitter? leftConfetti;
    public ParticleEmitter? rightConfetti;

    public void ShowConfetti(Action? callback) => StartRoutine(Play(callback));

    private IEnumerator Play(Action? callback)
    {
        leftConfetti?.Play();
        rightConfetti?.Play();
        yield return Wait.Seconds(Seconds);
        leftConfetti?.Stop();
        rightConfetti?.Stop();
        callback?.Invoke();
    }
}
