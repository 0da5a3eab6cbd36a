/*
 * Builds the gallery command, which saves one picture per selected level and gathers them in a
 * contact sheet. When play is asked for, child processes first play the levels and leave their
 * pictures in the same folder. Then one window shows each toy in turn, saves it, and adds it to
 * the sheet with any pictures from play. Problems from the toy checks and from unfinished games
 * are collected along the way, printed to the error stream at the end, and decide the exit code.
 */
using System.CommandLine;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Measuring;

namespace Tangloo.Drive.Gallery;

/// <summary>Takes a picture of each level's toy, and reports what is wrong with it.</summary>
internal static class GalleryCommand
{
    private static readonly Color Backdrop = Color.Hex(0xE6E0F5);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and sheet.png go" };
        var only = new Option<string>("--only") { Description = SlotRange.Help, HelpName = "A-B" };
        var views = new Option<bool>("--views") { Description = "Show each toy posed, and from the front, the side and the back" };
        var play = new Option<bool>("--play") { Description = "Beside each picture, the toy in play a quarter, half and three quarters through the careful player's game" };
        var command = new Command("gallery", "Writes a picture of each level's toy and a contact sheet.") { folder, only, views, play };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), SlotRange.Parse(parsed.GetValue(only)), parsed.GetValue(views), parsed.GetValue(play)));
        return command;
    }

    private static int Run(string folder, List<ToySlot> slots, bool views, bool play)
    {
        Driving.OutputFiles.PrepareFolder(folder);
        // Waits for every game to end, since the loop below looks for the files they leave.
        // Without play the result is empty and adds no problems.
        var inPlay = play ? PlayAll(Path.GetFullPath(folder), slots) : [];
        using var window = GameWindow.Open(paced: false);
        int columns = views ? 3 : 6;
        // With play a level takes four cells, its own picture and three shares, and four columns
        // keep each level on its own row, even when views is set.
        using var sheet = new ContactSheet(slots.Count * (play ? 1 + PlayShotsCommand.Shares.Length : 1), play ? 4 : columns);
        var camera = Stage.Add(new Node("Camera") { LocalPosition = new Vector3(0, 0.65f, -20) });
        camera.Add(new Camera { IsMain = true, FieldOfView = 28.5f, ClearColor = Backdrop });
        var problems = new List<string>();
        foreach (var slot in slots)
        {
            var path = Path.Combine(Path.GetFullPath(folder), $"{slot.LevelName}.png");
            var subject = Stage.Add(views ? FourViews(slot) : slot.Preview());
            Loop.Step();
            window.SaveScreenshot(path);
            // The stage is shared by the whole loop, so the toy has to go before the next one is
            // added.
            subject.DestroyNow();
            sheet.Add(path, $"{slot.LevelName} {slot.Toy.Id}");
            if (play)
                AddInPlay(sheet, folder, slot);
            Console.WriteLine(ToyCheck.Summary(slot));
            problems.AddRange(ToyCheck.Problems(slot.Toy));
        }

        sheet.Save(Path.Combine(folder, "sheet.png"));
        problems.AddRange(inPlay.Where(entry => !entry.Value).Select(entry => $"{entry.Key}: the game in play was not pictured to its end"));
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays each level in a window of its own, a few at once, and says which were pictured to the end.</summary>
    private static Dictionary<string, bool> PlayAll(string folder, List<ToySlot> slots)
    {
        var all = ToyCatalogue.Slots.ToList();
        var done = new System.Collections.Concurrent.ConcurrentDictionary<string, bool>();
        // Half the processors, but at least one: eight give four games at once, and one gives one.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // The place counts from one in the whole catalogue, not in the selection, so a level
        // picked with --only keeps its catalogue place. Bodies run at the same time, hence the
        // concurrent dictionary.
        Parallel.ForEachAsync(slots, parallel, async (slot, _) =>
            done[slot.LevelName] = (await PlayShotsCommand.SpawnAsync(all.IndexOf(slot) + 1, folder)).ExitCode == 0).GetAwaiter().GetResult();
        return new Dictionary<string, bool>(done);
    }

    private static void AddInPlay(ContactSheet sheet, string folder, ToySlot slot)
    {
        for (int share = 0; share < PlayShotsCommand.Shares.Length; share++)
        {
            // A game that failed may have saved only some shares. A missing file still uses up its
            // cell, or every later picture would slide out of its column.
            var path = PlayShotsCommand.PathOf(Path.GetFullPath(folder), slot.LevelName, share);
            if (File.Exists(path))
                sheet.AddInPlay(path, $"{slot.LevelName} {PlayShotsCommand.Shares[share]:P0} played");
            else
                sheet.Skip();
        }
    }

    private static Node FourViews(ToySlot slot)
    {
        var grid = new Node("Views");
        // Null keeps the rotation the preview comes with; the others replace it with a turn about
        // the vertical axis, in degrees.
        float?[] yaws = [null, 0, 90, 180];
        foreach (var (i, yaw) in yaws.Index())
        {
            var model = grid.AddChild(slot.Preview());
            // Even indexes go left and the first two on top, so index 2 sits at (-1.42, -1.5).
            model.LocalPosition = new Vector3(i % 2 == 0 ? -1.42f : 1.42f, i < 2 ? 1.5f : -1.5f, 0);
            // Dividing by the reach brings toys of different sizes to a like size: a reach of 3
            // gives a scale of 0.5.
            model.LocalScale = new Vector3(1.5f / slot.Reach);
            model.LocalRotation = yaw is null ? model.LocalRotation : Quaternion.Euler(0, yaw.Value, 0);
        }

        return grid;
    }
}
