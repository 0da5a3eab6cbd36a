using Tangloo.Drive.Driving;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Playing;

/// <summary>
/// A careful player with a mouse: taps only pieces that the camera's ray reaches, prefers a colour whose box has room,
/// turns the toy by dragging when nothing good is in sight, and takes a revive through its panel.
/// </summary>
public sealed class LevelPlayer(Driver driver)
{
    private const float TapSettle = 0.3f;
    private const float TurnSeconds = 0.35f;
    private const float TurnPixels = 260;
    private const int ProbesPerBall = 16;
    private const int TurnsBeforeGivingIn = 6;
    private const float AdPatience = 60;
    private const string AdCard = "HouseAd";
    private const string AdCollect = "HouseAd/BasePanel/Card/CollectBtn";

    private int _turns;
    private int _turnsSinceTap;

    /// <summary>Taps colours that have no room first, to fill the slots.</summary>
    public bool IsReckless { get; set; }

    /// <summary>Picks at random among the pieces it likes equally, in the order this draws; otherwise always the same.</summary>
    public Random? Order { get; init; }

    /// <summary>Told of each tap.</summary>
    public Action? AfterTap { get; init; }

    public int Taps { get; private set; }
    public int Revives { get; private set; }

    private static GameCtrl Ctrl => GameCtrl.Instance;

    /// <summary>Plays until the level is won; a level lost for good is a failure.</summary>
    public void PlayToWin(float patience)
    {
        driver.Until(() => Ctrl.Exists() && (GameState.IsStart || Stage.Find<ReviveUI>() != null), "the level to start", patience);
        var deadline = Deadline.In(patience, unscaled: true);
        while (!IsWon())
        {
            if (deadline.HasPassed)
                throw new DriveException($"no win after {Taps} taps and {Revives} revives");
            Act();
        }
    }

    public static bool IsWon() => Ctrl.Exists() && Ctrl.IsFinishGame && Ctrl.boxGroup.curEnableBoxList.Count == 0;

    /// <summary>One thing the player does now.</summary>
    public void Act()
    {
        if (Stage.Find<GameFailUIPanel>() != null)
            throw new DriveException("the level was lost");
        if (Stage.Find<ReviveUI>() is { } revive && !IsReckless)
            TakeRevive(revive);
        else if (Stage.Find<PropUI>() is { } offer)
            CloseOffer(offer);
        else if (!GameState.IsStart || GameCtrl.IsColdTime || Ctrl.isLongTapping)
            driver.Step();
        else if (Tutorial() is { step: GuideUI3D.Swiping } swipe && swipe.sliderScreen.ActiveSelf)
            Turn();
        else if (Tutorial() is { step: GuideUI3D.Holding })
            HoldABall();
        else
            TapABall();
    }

    /// <summary>An offer still bouncing in, or already fading out, is waited for.</summary>
    private void CloseOffer(PropUI offer)
    {
        if (offer.PanelCanvasGroup.Interactable && driver.CanTap(offer._btnClose.Node))
            driver.TapNode(offer._btnClose.Node);
        else
            driver.Step();
    }

    private static GuideUI3D? Tutorial() => Stage.Find<GuideUI3D>() is { IsActiveAndEnabled: true } guide ? guide : null;

    private void TakeRevive(ReviveUI panel)
    {
        // Coins run out where ads do not, so the ad comes before them.
        Button[] ways = [panel._btnFreeUse, panel._btnUse, panel._btnAdUse, panel._btnCoinUsedBtn];
        if (!panel.PanelCanvasGroup.Interactable || ways.FirstOrDefault(way => way.Node.ActiveInHierarchy && way.Interactable) is not { } way)
        {
            driver.Step();
            return;
        }

        driver.TapNode(way.Node);
        if (driver.TryUntil(() => !WatchesAnAd() && Stage.Find<ReviveUI>() == null, AdPatience))
            Revives++;
    }

    /// <summary>An ad that was asked for plays to its end and is collected.</summary>
    private bool WatchesAnAd()
    {
        if (!Driver.IsShown(AdCard))
            return false;
        if (Driver.TapPoint(AdCollect) != null)
            driver.Tap(AdCollect);
        return true;
    }

    private void TapABall()
    {
        if (Choose() is not { } point)
        {
            Turn();
            return;
        }

        driver.TapAt(point);
        Taps++;
        _turnsSinceTap = 0;
        AfterTap?.Invoke();
        driver.Wait(TapSettle);
    }

    private void HoldABall()
    {
        if (Choose() is { } point)
            driver.HoldAt(point, 0.8f);
        else
            Turn();
    }

    /// <summary>Drags across the toy, to one side and the other in turn, a little up or down now and then.</summary>
    private void Turn()
    {
        var centre = Camera.Main?.WorldToScreen(Ctrl.currentLevelItem?.Node.Position ?? Vector3.Zero).XY ?? Screen.Size / 2;
        float side = _turns % 6 < 3 ? 1 : -1;
        float rise = _turns % 4 == 3 ? 120 : 0;
        _turns++;
        _turnsSinceTap++;
        driver.Drag(centre - new Vector2(side * TurnPixels / 2, rise), centre + new Vector2(side * TurnPixels / 2, rise), TurnSeconds);
        driver.Wait(0.5f);
    }

    /// <summary>The screen point of the best piece in sight: a tutorial target, then a colour with room in a box.</summary>
    private Vector2? Choose()
    {
        if (Ctrl.currentLevelItem is not LevelItemUnknit_Zelmo level || Camera.Main is not { } camera)
            return null;

        var target = Tutorial()?.guideTarget?.targetObject;
        var roomy = Ctrl.boxGroup.curEnableBoxList.Where(box => box.HasEmpty()).Select(box => box.boxType).ToHashSet();
        // When no piece of a wanted colour comes into sight all the way round, the last slot goes to another colour.
        bool slotsAreShort = Ctrl.tempSlot3DGroup.GetRemainSlotCount <= 1 && _turnsSinceTap < TurnsBeforeGivingIn;
        var order = level.GetEntityBolls()
            .Where(ball => !ball.IsCollected && ball.IsCanClick && ball.knitData.isGetColor)
            .OrderByDescending(ball => ball.Node == target)
            .ThenByDescending(ball => roomy.Contains(ball.colorType) != IsReckless)
            .ThenBy(ball => ball.knitData.childKnitList.Count == 0)
            .ThenBy(_ => Order?.Next() ?? 0);
        foreach (var ball in order)
        {
            if (target != null && ball.Node != target)
                break;
            if (slotsAreShort && !IsReckless && !roomy.Contains(ball.colorType) && target == null)
                break;
            if (VisiblePoint(camera, ball) is { } point)
                return point;
        }

        return null;
    }

    /// <summary>A point of the piece's surface whose camera ray meets this piece before anything else, off the buttons.</summary>
    private static Vector2? VisiblePoint(Camera camera, BaseKnitBoll ball)
    {
        var mesh = ball.GetMeshRenderer.Mesh;
        if (mesh == null)
            return null;

        var vertices = mesh.Vertices;
        int stride = Math.Max(1, vertices.Length / ProbesPerBall);
        var centre = mesh.Bounds.Center;
        for (int i = -1; i < vertices.Length; i += i < 0 ? 1 : stride)
        {
            var local = i < 0 ? centre : Vector3.Lerp(vertices[i], centre, 0.25f);
            var screen = camera.WorldToScreen(ball.Node.TransformPoint(local));
            if (screen.Z <= 0 || !Screen.Area.Contains(screen.XY) || !IsBoard(screen.XY))
                continue;
            if (Rays.Cast(camera.ScreenRay(screen.XY), out var hit) && hit.Node == ball.Node)
                return screen.XY;
        }

        return null;
    }

    private static bool IsBoard(Vector2 point) => PointerEvents.ReceiverAt(point)?.Get<TouchLayer>() != null;
}
