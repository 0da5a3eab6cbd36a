/*
 * Waits until more than delayTime seconds have passed since the last restart, then turns the node
 * about the world vertical, a little on each Step call. UpdateTime stops the turn and restarts the
 * wait.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Turns an idle model slowly about the vertical, easing in once nobody has touched it for a while.</summary>
public sealed class AutoRotate(Node target, float delayTime, float autoRotationSpeed = 10)
{
    private readonly Node _target = target;
    private bool _isRotating;
    private float _autoRotationSpeed;
    private double _runTime = Time.Now;

    public float delayTime = delayTime;
    public float autoRotationSpeed = autoRotationSpeed;

    public bool IsRotating => _isRotating;

    public void UpdateTime()
    {
        _runTime = Time.Now;
        _isRotating = false;
    }

    public void Step(float seconds)
    {
        if (!GlobalSettings.IsCanAutoRotate)
            return;

        if (_isRotating)
        {
            // Each step closes a share of the gap equal to its seconds: with a target of 10 and
            // steps of 0.02 s the speed goes 0, 0.2, 0.396.
            _autoRotationSpeed += (autoRotationSpeed - _autoRotationSpeed) * Maths.Clamp01(seconds);
            _target.RotateInWorld(new Vector3(0, _autoRotationSpeed * seconds, 0));
        }
        else if (Time.Now - _runTime > delayTime)
        {
            (_isRotating, _autoRotationSpeed) = (true, 0);
        }
    }
}
