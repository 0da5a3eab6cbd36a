namespace Tangloo.Engine.Tweening;

/// <summary>Makes value tweens, steps all tweens and kills them. A killed tween never completes.</summary>
public static class Tweens
{
    private static readonly ActiveSet<Tween> Running = new();

    /// <summary>How many tweens have been made; see <see cref="KillAll"/>.</summary>
    public static long Made { get; private set; }

    public static int Count => Running.Count;

    /// <summary>The general form: <paramref name="begin"/> reads the starting values and says how to show a progress.</summary>
    public static Tween Progress(object? target, float seconds, Func<Action<float>> begin) => new ValueTween(target, seconds, begin);

    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, float.Lerp);

    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        Progress(target, seconds, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : mix(from, to, progress));
        });

    /// <summary>A delayed call that, unlike a timer, is killed along with the tweens.</summary>
    public static Tween Delay(float seconds, Action action, object? target = null) =>
        Progress(target, seconds, static () => static _ => { }).Then(action);

    public static void Kill(object? target)
    {
        foreach (var tween in Running)
        {
            if (target != null && tween.Target == target)
                tween.Kill();
        }
    }

    /// <param name="madeBefore">An earlier value of <see cref="Made"/>, to spare the tweens begun since.</param>
    public static void KillAll(long madeBefore = long.MaxValue)
    {
        foreach (var tween in Running)
        {
            if (tween.Serial < madeBefore)
                tween.Kill();
        }
    }

    internal static long Add(Tween tween)
    {
        Running.Add(tween);
        return Made++;
    }

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Step()
    {
        foreach (var tween in Running)
            tween.Step();
    }
}
