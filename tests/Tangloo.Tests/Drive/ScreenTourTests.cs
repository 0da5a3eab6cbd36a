/*
 * Walks each chapter of the screen tour as a test case of its own. A chapter with a Prepare step
 * first gets a game on its first day that writes a save to the temporary folder; a second game
 * then opens that folder at the chapter's own time and walks it. At each state the tour calls
 * back, and faults from ScreenCheck and ScreenPromises are gathered.
 */
using Tangloo.Drive.Screens;

namespace Tangloo.Tests.Drive;

/// <summary>Every state of the screen tour, headless: the screen check finds nothing, and what each state promises holds.</summary>
public class ScreenTourTests
{
    public static TheoryData<string> Chapters => [.. ScreenChapters.All.Select(chapter => chapter.Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryStateOfTheChapterPassesTheScreenCheck(string name)
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        var chapter = ScreenChapters.Named(name);
        if (chapter.Prepare != null)
        {
            Isolated.Run(() =>
            {
                using var game = new TestGame(dataDir: path, now: ScreenChapter.FirstDay);
                ScreenChapters.MakeReady(game, ScreenChapters.Named(name));
            });
        }

        Isolated.Run(() =>
        {
            var walked = ScreenChapters.Named(name);
            using var game = new TestGame(dataDir: path, now: walked.Now);
            var faults = new List<string>();
            var seen = new List<string>();
            walked.Walk(new ScreenTour(game, state =>
            {
                seen.Add(state);
                // Gathered rather than asserted here, so one run names the faults of all its
                // states.
                faults.AddRange(ScreenCheck.Faults().Select(fault => $"{state}: {fault}"));
                if (ScreenPromises.For(state)?.Invoke() is { } broken)
                    faults.Add($"{state}: {broken}");
            }));

            // A walk that reached no state would have no faults either.
            Assert.NotEmpty(seen);
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
    }
}
