namespace Tangloo.Platform;

/// <summary>
/// The weekly board that the rank stand-in keeps, in a file of the data folder. A new board starts with a few dozen
/// made-up players from several countries, so that both lists have something to show before anyone reports.
/// </summary>
public sealed class RankStore(string? path = null)
{
    /// <summary>The countries that the stand-in hands out; each has a flag in the game.</summary>
    public static readonly string[] Countries = ["US", "GB", "FR", "DE", "JP", "BR", "CA", "IT"];

    private static readonly string[] Names =
    [
        "Mossy", "Pipkin", "Bramble", "Tuftie", "Noodle", "Clover", "Wren", "Biscuit", "Juniper", "Pebble", "Sprout", "Marzipan",
        "Thimble", "Puffin", "Hazel", "Dumpling", "Fennel", "Button", "Toffee", "Willow", "Bobbin", "Sorrel", "Crumpet", "Poppy",
        "Quill", "Nutmeg", "Figgy", "Skein", "Tansy", "Muffin", "Purl", "Lark", "Mallow", "Cobble", "Ember", "Daisy",
    ];

    /// <summary>A player takes some hundred bytes; sixteen megabytes is a board of a hundred thousand, far past one machine's.</summary>
    private const int MostBytes = 16 * 1024 * 1024;

    private readonly string _path = path ?? DataFiles.PathOf("rank-board.json");
    private readonly Lock _gate = new();
    private Dictionary<string, RankEntry>? _players;

    /// <exception cref="IOException">The board cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The board cannot be read.</exception>
    public IReadOnlyCollection<RankEntry> Players
    {
        get
        {
            lock (_gate)
                return [.. Board.Values];
        }
    }

    /// <exception cref="IOException">The board cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The board cannot be read.</exception>
    public RankEntry? Find(string openId)
    {
        lock (_gate)
            return Board.GetValueOrDefault(openId);
    }

    /// <exception cref="IOException">The board cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The board cannot be read or written.</exception>
    public void Put(RankEntry entry)
    {
        lock (_gate)
        {
            Board[entry.OpenId] = entry;
            AtomicFile.Write(_path, Json.Write(Board.Values.ToList()));
        }
    }

    private Dictionary<string, RankEntry> Board => _players ??= Load();

    private Dictionary<string, RankEntry> Load()
    {
        if (!File.Exists(_path))
            return Seeded().ToDictionary(entry => entry.OpenId);
        if (DataFiles.ReadWithin(_path, MostBytes) is { } text && Json.TryRead<List<RankEntry>>(text, out var entries) && IsWhole(entries))
            return entries.ToDictionary(entry => entry.OpenId);

        Log.Error($"The rank stand-in's board {_path} is damaged; {DamagedFile.MoveAside(_path)}, and a new board is started.");
        return Seeded().ToDictionary(entry => entry.OpenId);
    }

    /// <summary>A board of players, each named once.</summary>
    private static bool IsWhole(List<RankEntry>? entries) =>
        entries != null && entries.All(entry => entry?.OpenId != null) && entries.DistinctBy(entry => entry.OpenId).Count() == entries.Count;

    private static IEnumerable<RankEntry> Seeded() => Names.Select((name, i) => new RankEntry
    {
        OpenId = $"seed-{i:D2}",
        NickName = name,
        UserImg = (i % 10).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Country = Countries[i % Countries.Length],
        Value = 12 + (i * 37 % 180),
    });
}
