/*
 * Plays the level the game opens on until it is won, and for finish-level goes on through the win
 * to the buttons that follow. Both commands share one Run and differ only in the goesOn flag. Run
 * sets up the window, if any, then the session and the driver, and lets LevelPlayer and
 * LevelFinisher do the playing. A DriveException from either ends the run with exit code 1.
 */
using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Playing;

/// <summary><c>drive play-level</c> and <c>drive finish-level</c>: a careful player plays the level the game opens on.</summary>
internal sealed class LevelCommand : Command
{
    private const float Patience = 600;

    private readonly Option<bool> _window = new("--window") { Description = "Draw the game; otherwise it runs headless" };
    private readonly Option<string> _shot = new("--shot") { Description = "Save a screenshot at the end (needs --window)", HelpName = "FILE" };
    private readonly bool _goesOn;

    private LevelCommand(string name, string description, bool goesOn) : base(name, description)
    {
        _goesOn = goesOn;
        Add(_window);
        Add(_shot);
        SetAction(Run);
    }

    public static LevelCommand Play() => new("play-level",
        "Plays the level the game opens on, turning the toy by dragging and taking revives through their panel, until the win.",
        goesOn: false);

    public static LevelCommand Finish() => new("finish-level",
        "As play-level, then takes the goods, knits the picture's share and stops at the pass panel's buttons, or the all-clear's after the last main level.",
        goesOn: true);

    private int Run(ParseResult parsed)
    {
        string? shot = parsed.GetValue(_shot);
        // Checked before the game starts, so that a bad path doesn't come to light only after a
        // whole level is played.
        if (shot != null && OutputFiles.Problem(shot) is { } problem)
            throw new LaunchException($"--shot: {problem}.");
        // Asking for a shot opens a window even without --window, as the picture is saved from it.
        // The window is declared before the session and so outlives it.
        using var window = parsed.GetValue(_window) || shot != null ? GameWindow.Open(paced: false) : null;
        using var session = new GameSession(parsed.Launch(), headless: window == null);
        var driver = new Driver(window == null ? null : window.Draw);
        try
        {
            var player = new LevelPlayer(driver);
            player.PlayToWin(Patience);
            Console.WriteLine($"won after {player.Taps} taps and {player.Revives} revives");
            if (_goesOn)
            {
                Console.WriteLine($"{new LevelFinisher(driver).FinishWin(Patience)} offers its buttons");
            }
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // In the finally, so a failed run leaves a picture of where it stopped too; the window
            // is still open, being disposed only when the method ends.
            if (shot != null)
                window?.SaveScreenshot(shot);
        }

        return 0;
    }
}
