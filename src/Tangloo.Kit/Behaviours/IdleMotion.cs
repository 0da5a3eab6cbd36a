/*
 * Turns its age into a sine wave each frame and applies only the change since the last wave, so
 * several motions can add up on one node.
 */
namespace Tangloo.Kit;

/// <summary>Keeps a node gently moving. It adds to the node's pose, so the node can still be placed from outside.</summary>
public sealed class IdleMotion : Component
{
    public float Period = 1.2f;
    public float Swell;
    public float Rise;
    public float SwayDegrees;
    public float DegreesPerSecond;

    private float _age;
    private float _wave;

    protected override void OnFrame()
    {
        _age = (_age + Time.UnscaledDelta) % Period;
        Pose(MathF.Sin(_age / Period * MathF.Tau), DegreesPerSecond * Time.UnscaledDelta);
    }

    protected override void OnDisable()
    {
        _age = 0;
        // Takes the wave back out of the pose; what DegreesPerSecond has turned so far stays.
        Pose(0, 0);
    }

    private void Pose(float wave, float spin)
    {
        // Dividing by the last swell removes it before the new one goes in. Keep Swell between -1
        // and 1, or the divisor can reach 0.
        if (Swell != 0)
            Node.LocalScale *= (1 + Swell * wave) / (1 + Swell * _wave);
        if (Rise != 0)
            Node.LocalPosition += Vector3.Up * Rise * (wave - _wave);
        if (spin + SwayDegrees * (wave - _wave) is not 0 and var turn)
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, 0, turn));
        _wave = wave;
    }
}
