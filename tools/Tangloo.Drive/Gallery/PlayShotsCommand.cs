using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Hanging;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;
using Tangloo.Game.Play;

namespace Tangloo.Drive.Gallery;

/// <summary>
/// <c>drive play-shots</c>, which <c>drive gallery --play</c> runs once a level: the careful player plays it in the window,
/// and the screen is saved a quarter, half and three quarters of the way through, once the toy has settled.
/// </summary>
internal static class PlayShotsCommand
{
    public const string Name = "play-shots";
    public static readonly float[] Shares = [0.25f, 0.5f, 0.75f];
    private const float Patience = 900;
    private const float SettlePatience = 5;

    public static Command Create()
    {
        var place = new Option<int>("--place") { Description = "Place in the catalogue", Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var folder = new Option<string>("--dir") { Description = "Where the pictures go", Required = true };
        var command = new Command(Name, "Plays a level in the window and saves it a quarter, half and three quarters through.") { place, folder };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed, parsed.GetValue(place), parsed.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Where the picture of a level at a share of its game goes.</summary>
    public static string PathOf(string folder, string level, int share) => Path.Combine(folder, $"{level}-play{share + 1}.png");

    /// <summary>Runs the level's game in a child process with a window of its own.</summary>
    public static Task<(int ExitCode, string Output)> SpawnAsync(int place, string folder) =>
        DriveProcess.RunAsync([Name, "--place", $"{place}", "--dir", folder], headless: false);

    private static int Run(ParseResult parsed, int place, string folder)
    {
        var slot = SlotRange.Parse($"{place}-{place}")[0];
        using var window = GameWindow.Open(paced: false);
        using var session = new GameSession(parsed.Launch(), headless: false);
        // Drawing every frame in software takes long; the window draws only the frames it saves.
        var driver = new Driver();
        new LevelGames(driver).Enter(slot, 1);
        int next = 0;
        void Shoot()
        {
            var ctrl = GameCtrl.Instance;
            if (next >= Shares.Length || ctrl.curObjectCount < Shares[next] * ctrl.totalObjectCount)
                return;
            driver.TryUntil(() => HangingWatch.IsSettled(unwound: true) && !GameCtrl.IsColdTime, SettlePatience);
            driver.Wait(0.3f);
            window.Draw();
            window.SaveScreenshot(PathOf(folder, slot.LevelName, next++));
        }

        try
        {
            new LevelPlayer(driver) { AfterTap = Shoot }.PlayToWin(Patience);
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine($"{slot.LevelName}: {failure.Message}");
            return 1;
        }

        return next == Shares.Length ? 0 : 1;
    }
}
