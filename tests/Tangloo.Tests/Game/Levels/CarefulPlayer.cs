using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels;

/// <summary>
/// Plays a level of the started game to its end: it taps an uncovered piece whose colour an open box wants, else one
/// that hides others, else any, and waits between taps as a player waits for the yarn to leave.
/// </summary>
internal sealed class CarefulPlayer(TestGame game)
{
    private const float TapGap = 0.1f;
    private const float GiveUpAfter = 900;

    public enum Outcome
    {
        Won,
        Lost,
        Stuck,
    }

    public int Taps { get; private set; }

    public int Revives { get; private set; }

    /// <summary>How many times the player takes the revive that clears the slots before giving a level up.</summary>
    public int ReviveLimit { get; init; }

    /// <summary>Taps at random, and now and then looks through a piece or uses the magic box, the extra slot or the extra box.</summary>
    public bool IsCareless { get; init; }

    /// <summary>What the board looked like when the player gave up.</summary>
    public string Stuck { get; private set; } = "";

    public Outcome Play(int level)
    {
        game.Until(() => SceneStatePattern.Instance.CurrentScene != GameScene.None, "the game to start", 60);
        game.Wait(3);
        if (!LevelManager.Instance.IsReady)
            LevelManager.Instance.Initialized();
        var before = GameCtrl.Instance.currentLevelItem;
        GlobalData.PlayerData.Level = level;
        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        GameCtrl.Instance.EnterGame(null);
        game.Until(() => GameState.IsStart && Level != before && Level?.GetEntityBolls().Count > 0, "the level to start", 30);

        double end = Time.Now + GiveUpAfter;
        while (Time.Now < end)
        {
            var ctrl = GameCtrl.Instance;
            if (ctrl.IsNeedRevive)
            {
                if (Revives == ReviveLimit)
                    return Outcome.Lost;
                Revive();
            }
            if (ctrl.IsFinishGame)
                return Outcome.Won;
            if (IsCareless)
                PlayCarelessly();
            else if (GameState.IsStart && !GameCtrl.IsColdTime && IsSettled() && Choose() is { } ball)
            {
                ball.AutoClick();
                Taps++;
            }

            game.Wait(TapGap);
        }

        Stuck = Describe();
        return Outcome.Stuck;
    }

    private void PlayCarelessly()
    {
        if (!GameState.IsStart || GameCtrl.IsColdTime)
            return;

        var ctrl = GameCtrl.Instance;
        var roots = Tappable();
        float roll = Rng.Value;
        if (roll < 0.08f && roots.FirstOrDefault(ball => ball.knitData.childKnitList.Count > 0) is { } covering)
        {
            covering.SetTransparency(true);
            game.Wait(0.4f);
            covering.SetTransparency(false);
        }
        else if (roll < 0.11f && ctrl.IsCanUsingMagicBox())
        {
            ctrl.RandomCompleteBox();
        }
        else if (roll < 0.12f)
        {
            ctrl.AddOneNewGrid();
        }
        else if (roll < 0.13f)
        {
            ctrl.AddOneNewBox();
        }
        else if (roots.Count > 0)
        {
            roots[Rng.Range(0, roots.Count)].AutoClick();
            Taps++;
        }
    }

    private static List<BaseKnitBoll> Tappable() =>
    [
        .. Level!.GetEntityBolls().Where(ball => ball.IsAlive && ball.IsCanClick && !ball.IsCollected && ball.knitData.parentKnit == null && ball.colorType >= 0),
    ];

    /// <summary>Every box stands idle and every yarn has landed, so that the next choice sees the board as it will be.</summary>
    private static bool IsSettled()
    {
        var ctrl = GameCtrl.Instance;
        return ctrl.boxGroup.CheckAllBoxIsReally()
            && ctrl.tempSlot3DGroup.baseTempSlotList.All(slot => slot.curColor == -1 || slot.IsSettled);
    }

    private void Revive()
    {
        Revives++;
        game.Until(() => GameCtrl.Instance.InRevive, "the revive offer", 5);
        GameCtrl.Instance.OnRevive((int)RevivePropType.CleanAll, true);
        game.Wait(0.5f);
        if (!GameState.IsStart)
            GameState.Continue();
    }

    private static string Describe()
    {
        var ctrl = GameCtrl.Instance;
        var pieces = Level!.GetEntityBolls().Select(b => $"{b.Name} colour {b.colorType} tappable {b.IsCanClick} under {b.knitData.parentKnit?.Name}");
        var boxes = ctrl.boxGroup.curEnableBoxList.Select(box => $"{box.boxType} {box.boxSlotState} {box.getFullSlotCount()}");
        var slots = ctrl.tempSlot3DGroup.baseTempSlotList.Select(slot => slot.curColor);
        return $"{ctrl.curObjectCount} of {ctrl.totalObjectCount} yarns; pieces {string.Join("; ", pieces)}; boxes {string.Join(", ", boxes)}; slots {string.Join(", ", slots)}";
    }

    private static LevelItemUnknit_Zelmo? Level => GameCtrl.Instance.currentLevelItem as LevelItemUnknit_Zelmo;

    /// <summary>
    /// A box's colour first. Otherwise the colour most often in sight, slots included, so that the box that comes next
    /// can take several; among its pieces, one that hides others.
    /// </summary>
    private static BaseKnitBoll? Choose()
    {
        var ctrl = GameCtrl.Instance;
        var tappable = Tappable();
        var wanted = ctrl.boxGroup.curEnableBoxList
            .Where(box => box.boxSlotState == BoxSlotState.Idle && box.HasEmpty())
            .Select(box => box.boxType)
            .ToHashSet();
        if (tappable.FirstOrDefault(ball => wanted.Contains(ball.colorType)) is { } match)
            return match;

        var waiting = ctrl.tempSlot3DGroup.baseTempSlotList.Where(slot => slot.HasData()).Select(slot => slot.curColor).ToList();
        return tappable
            .OrderByDescending(ball => tappable.Count(other => other.colorType == ball.colorType) + waiting.Count(c => c == ball.colorType))
            .ThenByDescending(ball => ball.knitData.childKnitList.Count)
            .FirstOrDefault();
    }
}
