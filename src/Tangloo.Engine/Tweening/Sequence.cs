/*
 * Plays child tweens as entries sorted by start, driven by Show instead of the global stepping.
 * Show turns progress into a time; PlayTo seeks the entries up to it and completes each that ends,
 * while RewindTo first reopens those passed when time runs backwards. Both rely on _time, the time
 * last shown.
 */
namespace Tangloo.Engine.Tweening;

/// <summary>Tweens and calls on one timeline. Killing by target reaches the sequence's own target only.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private int _restarts;
    private float _time;

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => InsertCall(_lastStart = Duration, action);

    public Sequence InsertCall(float at, Action action) => Insert(at, Tweens.Delay(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        // A tween registers itself when made, so without this it would also be stepped on its own.
        Tweens.Remove(tween);
        // Goes behind entries with the same start, so equal starts play in the order added.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= at) + 1, new Entry(at, tween));
        // Measured now, so a tween needs its delay and loops set before it is added.
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float progress, int restarts)
    {
        if (restarts != _restarts)
        {
            _restarts = restarts;
            // Plays the old leg out first, or entries and calls near its end would be skipped.
            PlayTo(Duration);
            RewindTo(0);
        }

        float time = progress * Duration;
        if (time < _time)
            RewindTo(time);
        PlayTo(time);
    }

    private void PlayTo(float time)
    {
        _time = time;
        foreach (var entry in _entries)
        {
            // A callback may kill the sequence halfway through this loop.
            if (IsDone || entry.HasEnded || time + Time.Tolerance < entry.Start)
                continue;

            entry.HasEnded = entry.Tween.Seek(time - entry.Start);
            if (entry.HasEnded)
                entry.Tween.NotifyCompleted();
        }
    }

    private void RewindTo(float time)
    {
        // Backwards, so that where entries change the same value, the earliest has the last word.
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Start + entry.Tween.TotalDuration < time || entry.Start > _time)
                continue;

            entry.HasEnded = false;
            // PlayTo passes these over. The result is ignored, so calls do not run on the way
            // back.
            if (entry.Start > time)
                entry.Tween.Seek(0);
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool HasEnded { get; set; }
    }
}
