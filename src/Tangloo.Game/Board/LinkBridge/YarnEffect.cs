/*
 * Animates a model's clip rate as routines: ShowModel lowers it towards 0 and HideModel raises it
 * to 1. With a duration of 0 neither sets it.
 */
using System.Collections;

namespace Tangloo.Game.Board.LinkBridge;

/// <summary>Reveals or cuts away a model by its clip rate.</summary>
public sealed class YarnEffect : Component
{
    public IEnumerator ShowModel(float duration)
    {
        for (float t = duration; t > 0;)
        {
            // Time moves before the rate is set, so the end is reached: with 0.01 s left and a
            // 0.02 s frame, the last rate falls just below 0.
            t -= Time.Delta;
            SetClip(t / duration);
            yield return null;
        }
    }

    public IEnumerator HideModel(float duration)
    {
        for (float t = 0; t < duration;)
        {
            t += Time.Delta;
            SetClip(t / duration);
            yield return null;
        }
    }

    private void SetClip(float rate) => Node.Get<MeshRenderer>()?.Material.SetFloat(ShaderProperty.ClipRate, rate);
}
