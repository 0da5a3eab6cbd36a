using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Tests.Game.ClawMachine;

/// <summary>A player at the claw machine: it reaches the machine from the game's start and plays through the pointer.</summary>
public sealed class ClawHand(TestGame game)
{
    /// <summary>Pixels of joystick drag; the tilt and so the carriage's speed follow from it.</summary>
    private const float Push = 150;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "The hand is asked for the machine it plays.")]
    public CatchDoll Machine => CatchDoll.Current ?? throw new InvalidOperationException("The claw machine is not loaded");

    public static ClawHand Start(TestGame game, Action? beforeEntering = null)
    {
        var hand = new ClawHand(game);
        game.Until(() => GlobalData.IsReady && GameManager.Instance != null, "the player record");
        CatchDollData.InitData();
        beforeEntering?.Invoke();
        hand.Enter();
        return hand;
    }

    public void Enter()
    {
        GameManager.Instance!.LoadCatchDoll();
        game.Until(() => CatchDoll.Current is { IsAlive: true } && Scenes.Current == GameManager.CatchDollScene, "the claw machine");
        game.Wait(1);
    }

    public Vector2 ScreenPoint(Node node) => Machine.MainCamera.WorldToScreen(node.Position).XY;

    /// <summary>Drags the box's front coin into the slot.</summary>
    public void PayCoin()
    {
        var coin = Machine.CoinBox.coins[^1].Node;
        var slot = Machine.CoinEnter.Node.Child("CoinStartPos");
        game.Drag(ScreenPoint(coin), ScreenPoint(slot), 0.6f);
        game.Until(() => Machine.CatchDollState == CatchDollState.GrapnelMoving, "the paid turn");
    }

    /// <summary>Steers the carriage over a point of the floor, one axis after the other.</summary>
    public void SteerTo(Vector3 target)
    {
        var grapnel = Machine.Grapnel!.Node;
        int right = Math.Sign(target.X - grapnel.Position.X);
        Steer(new Vector2(right * Push, 0), () => Math.Sign(target.X - grapnel.Position.X) != right);
        int up = Math.Sign(target.Z - grapnel.Position.Z);
        Steer(new Vector2(0, up * Push), () => Math.Sign(target.Z - grapnel.Position.Z) != up);
    }

    public void PressStart()
    {
        game.TapAt(ScreenPoint(Machine.StartBtn.Node.Child("Touch")));
        game.Until(() => Machine.CatchDollState == CatchDollState.GrapnelDrop, "the drop");
    }

    /// <summary>Waits for the turn to end: with the prize shown, or with the claw back and empty.</summary>
    public bool WaitForOutcome()
    {
        game.Until(() => Machine.ShowDollPanel.IsShown || Machine.CatchDollState == CatchDollState.Ready, "the end of the turn", 30);
        return Machine.ShowDollPanel.IsShown;
    }

    private void Steer(Vector2 drag, Func<bool> isThere)
    {
        if (drag == Vector2.Zero)
            return;

        var knob = ScreenPoint(Machine.Rocker.Node.Child("RotTrans/Knob"));
        Pointer.Move(knob);
        Pointer.Press();
        game.Step();
        for (int i = 1; i <= 10; i++)
        {
            Pointer.Move(knob + drag * i / 10);
            game.Step();
        }

        game.Until(isThere, "the carriage over its target", 12);
        Pointer.Release();
        game.Step();
        game.Wait(0.2f);
    }
}
