/*
 * Turns the AutoPlay events into taps on knit balls. Box and yarn events fill levelCache, the
 * game-start event starts the IE_AutoPlay loop, and pass, fail or pause stops it. Each step asks
 * the cache for a ball and taps it, so the cache must have heard of the board before a tap can
 * come. One instance is kept in _inst, survives scene changes and unhooks its handlers when
 * destroyed.
 */
using System.Collections;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>
/// A developer bot: every half second it taps a free knit ball that an open box can take. It learns the board from the
/// events the board and the level raise, and plays only while the in-level auto-play switch is on.
/// </summary>
public sealed class AutoPlayCtrl : Component
{
    private const int EmptyStepsBeforeFallback = 3;

    private static AutoPlayCtrl? _inst;

    public LevelCache levelCache = new();
    public float autoPlayInterval = 0.5f;
    public bool isGameStart;
    public bool isGameOver;

    private (string Key, Action<object?> Handler)[] _carried = [];
    private (string Key, Action Handler)[] _bare = [];

    public static AutoPlayCtrl Inst => _inst.Exists() ? _inst : Persistent.Instance(ref _inst, nameof(AutoPlayCtrl));

    /// <summary>
    /// False until the first frame has run; GMTools then restarts the level instead of resuming, so
    /// that the new bot can hear the board announced.
    /// </summary>
    public bool IsReally { get; private set; }

    public void OnBoxEnter(object? box) => levelCache.AddBox(box as CollectBox3D);

    public void OnBoxExit(object? box) => levelCache.RemoveBox(box as CollectBox3D);

    public void OnYarnEnter(object? yarn) => levelCache.AddYarn(yarn as BaseKnitBoll);

    public void OnYarnExit(object? yarn) => levelCache.RemoveYarn(yarn as BaseKnitBoll);

    public void OnCleanCache() => levelCache.Clear();

    public void OnGameStart()
    {
        (isGameStart, isGameOver) = (true, false);
        // A second start, such as a resume, would otherwise leave two loops tapping side by side.
        StopAllRoutines();
        StartRoutine(IE_AutoPlay());
    }

    public void OnGamePass() => Stop(clearCache: true);

    public void OnGameFail() => Stop(clearCache: true);

    /// <summary>
    /// Keeps the cache, so a later start resumes with the board already known.
    /// </summary>
    public void OnGamePause() => Stop(clearCache: false);

    public IEnumerator IE_AutoPlay()
    {
        int tries = 0;
        yield return null;
        while (true)
        {
            if (!GameState.IsStart || !GlobalSettings.IsOpenAutoPlayInLevel)
            {
                yield return Wait.Seconds(autoPlayInterval);
                continue;
            }

            if (isGameOver)
                yield break;

            var yarn = levelCache.GetRandomYarn();
            // The first two empty steps just wait; the third drops the need for an open box. If
            // that finds nothing either, tries stays up and each later step falls back again until
            // a ball is tapped.
            if (yarn == null && ++tries >= EmptyStepsBeforeFallback)
                yarn = levelCache.GetRandomYarn_Unsafe();
            if (yarn != null)
            {
                tries = 0;
                yarn.AutoClick();
            }

            yield return Wait.Seconds(autoPlayInterval);
        }
    }

    protected override void OnCreate()
    {
        if (_inst.Exists() && _inst != this)
        {
            // A second bot destroys its own node and leaves _inst to the first.
            Node.Destroy();
        }
        else
        {
            _inst = this;
            Node.KeepAcrossScenes();
        }

        _carried = [("AutoPlay_BoxEnter", OnBoxEnter), ("AutoPlay_BoxExit", OnBoxExit), ("AutoPlay_YarnEnter", OnYarnEnter), ("AutoPlay_YarnExit", OnYarnExit)];
        _bare = [("AutoPlay_CleanYarnCache", OnCleanCache), ("AutoPlay_GameStart", OnGameStart), ("AutoPlay_GamePass", OnGamePass), ("AutoPlay_GameFail", OnGameFail), ("AutoPlay_GamePause", OnGamePause)];
        foreach (var (key, handler) in _carried)
            LogicEvent.On(key, handler);
        foreach (var (key, handler) in _bare)
            LogicEvent.On(key, handler);
    }

    protected override void OnFirstFrame() => IsReally = true;

    protected override void OnDestroy()
    {
        foreach (var (key, handler) in _carried)
            LogicEvent.Off(key, handler);
        foreach (var (key, handler) in _bare)
            LogicEvent.Off(key, handler);
        if (_inst == this)
            _inst = null;
    }

    private void Stop(bool clearCache)
    {
        isGameOver = true;
        StopAllRoutines();
        if (clearCache)
            levelCache.Clear();
    }
}
