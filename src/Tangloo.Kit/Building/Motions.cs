/*
 * Each call adds an IdleMotion of its own and returns the part, so calls can be chained: a part
 * may pulse and bob at once, each motion with its own period.
 */
namespace Tangloo.Kit;

/// <summary>Idle motions that draw the eye.</summary>
public static class Motions
{
    extension<T>(T part) where T : SceneObject
    {
        public T Pulsing(float swell = 0.04f, float period = 1.2f) => part.With(new IdleMotion { Swell = swell, Period = period });

        public T Bobbing(float rise = 12, float period = 2) => part.With(new IdleMotion { Rise = rise, Period = period });

        public T Swaying(float degrees = 6, float period = 2) =>
            part.With(new IdleMotion { SwayDegrees = degrees, Period = period });

        public T Spinning(float degreesPerSecond = -25) => part.With(new IdleMotion { DegreesPerSecond = degreesPerSecond });
    }
}
