using Tangloo.Drive.Driving;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Screens;

/// <summary>Walks a player through screens and hands each state, by name, to whoever looks at it.</summary>
public sealed class ScreenTour(Driver driver, Action<string> look)
{
    /// <summary>Long enough for a panel to bounce in and a lobby to slide in.</summary>
    private const float Settle = 1.2f;

    public const float StartPatience = 60;

    /// <summary>The lobby's start button, and the ways out of the panels that pop up over it.</summary>
    private static readonly string[] PopUpWaysOut = ["StartBtn", "btn_Quit", "CloseButton", "CloseBtn"];

    public Driver Driver => driver;

    /// <summary>Lets the screen come to rest and shows it.</summary>
    public void Visit(string state)
    {
        driver.Wait(Settle);
        look(state);
    }

    public void Tap(string path) => driver.Tap(path);

    /// <summary>Taps a button and waits until what it opens can be tapped.</summary>
    public void Open(string button, string opened)
    {
        driver.Tap(button);
        driver.Until(() => Driver.TapPoint(opened) != null, opened);
    }

    public void UntilLobby()
    {
        driver.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && !Driver.IsShown("LoadingBarUI"), "the lobby", StartPatience);
        driver.Until(() => PopUpWaysOut.Any(way => Driver.TapPoint(way) != null), "the lobby's start button or a pop-up", 10);
    }

    /// <summary>Closes whatever panel is in front, by the first way out that can be tapped.</summary>
    public void CloseFront()
    {
        if (PopUpWaysOut.Skip(1).FirstOrDefault(way => Driver.TapPoint(way) != null) is { } way)
            Close(way);
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
    }

    /// <summary>Closes the front panel by its way out.</summary>
    public void Close(string button = "btn_Quit")
    {
        driver.Tap(button);
        driver.Wait(0.6f);
    }
}
