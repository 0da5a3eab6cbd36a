using System.Collections;

namespace Tangloo.Game.Online.Rank;

/// <summary>
/// One pull of a kind at a time. Whoever asks while it runs joins it and hears its outcome, so no asker's continuation
/// is lost because another asked later.
/// </summary>
public sealed class SharedPull<T>
{
    private readonly List<T> _askers = [];
    private Routine? _running;
    private bool _isOpen;

    /// <summary>Whether a pull runs that has not yet given its outcome.</summary>
    private bool IsRunning => _isOpen && _running is not { IsDone: true };

    /// <summary>Joins the running pull, or starts one on <paramref name="owner"/>.</summary>
    public void Ask(Component owner, T asker, Func<IEnumerator> pull)
    {
        bool joins = IsRunning;
        _askers.Add(asker);
        if (joins)
            return;

        (_isOpen, _running) = (true, null);
        var started = owner.StartRoutine(pull());
        if (_isOpen)
            _running = started;
    }

    /// <summary>Ends the pull: the askers that are to hear its outcome, in the order they asked.</summary>
    public List<T> Take()
    {
        List<T> askers = [.. _askers];
        _askers.Clear();
        (_isOpen, _running) = (false, null);
        return askers;
    }
}
