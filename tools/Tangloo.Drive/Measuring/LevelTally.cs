/*
 * Gathers the games played on one level and turns them into one JSON object, with the level's name
 * and kind, its size and how often its games were won, clean or stuck.
 */
using System.Globalization;
using System.Text.Json;
using Tangloo.Content.Toys;

namespace Tangloo.Drive.Measuring;

/// <summary>The games of one level summed up as a line of JSON.</summary>
public sealed class LevelTally(ToySlot slot)
{
    private readonly List<LevelGame> _games = [];

    public IReadOnlyList<LevelGame> Games => _games;

    public void Add(LevelGame game) => _games.Add(game);

    public bool HasStuck => _games.Any(game => game.IsStuck);

    public string ToJson()
    {
        // A game may carry no balls, so the level's size comes from the first that has some; with
        // none, all three figures are 0.
        var first = _games.FirstOrDefault(game => game.Balls > 0);
        // The empty check comes before the average because Average throws on an empty list of
        // numbers.
        return JsonSerializer.Serialize(new
        {
            name = slot.LevelName,
            kind = slot.IsChallenge ? "challenge" : "normal",
            balls = first?.Balls ?? 0,
            colours = first?.Colours ?? 0,
            yarns = first?.Yarns ?? 0,
            games = _games.Count,
            won = _games.Count(game => game.IsWon),
            clean = _games.Count(game => game.IsClean),
            stuck = _games.Count(game => game.IsStuck),
            revives = Math.Round(_games.Count == 0 ? 0 : _games.Average(game => game.Revives), 2),
        });
    }
}
