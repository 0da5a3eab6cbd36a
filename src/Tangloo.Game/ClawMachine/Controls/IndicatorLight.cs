/*
 * Switches a lamp between two colours and glow levels, steadily through SetLight or in a loop
 * through StartBlink, which runs until StopBink.
 */
using System.Collections;

namespace Tangloo.Game.ClawMachine;

/// <summary>The lamp on top of the machine, which blinks while a turn runs.</summary>
public sealed class IndicatorLight : Component
{
    public Color _greenColor = new(26 / 255f, 190 / 255f, 29 / 255f, 1);
    public Color _grayColor = new(92 / 255f, 137 / 255f, 91 / 255f, 1);
    public MeshRenderer meshRenderer = null!;
    public CatchDoll catchDoll = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        meshRenderer = Node.GetInChildren<MeshRenderer>()!;
        SetLight(false);
    }

    public void SetLight(bool isLight)
    {
        var material = meshRenderer.SharedMaterial!;
        material.SetColor(StartBtn.BaseColor, isLight ? _greenColor : _grayColor);
        material.Glow = isLight ? 0.8f : 0.1f;
    }

    public void StartBlink()
    {
        // Stops a loop already running, as two of them would mix their on and off steps.
        StopAllRoutines();
        StartRoutine(Blink());
    }

    public void StopBink()
    {
        StopAllRoutines();
        // The loop may be stopped in its lit half, so the lamp is put out explicitly.
        SetLight(false);
    }

    private IEnumerator Blink()
    {
        // Has no end of its own: half a second on, half a second off, until the routine is
        // stopped.
        while (true)
        {
            SetLight(true);
            yield return Wait.Seconds(0.5f);
            SetLight(false);
            yield return Wait.Seconds(0.5f);
        }
    }
}
