namespace Tangloo.Engine.SceneTree;

/// <summary>Scenes by name. Loading one replaces everything on the stage that is not kept across scenes.</summary>
public static class Scenes
{
    /// <summary>The old scene's last steps, such as killing its tweens, must be over before the new one appears.</summary>
    private const int AsyncLoadFrames = 3;

    private static readonly SortedDictionary<string, Func<IEnumerable<Node>>> Builders = new(StringComparer.Ordinal);

    private static int _pending;

    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";
    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>A scene is on its way in: what the old one shows is leaving and takes no more taps.</summary>
    public static bool IsLoading => _pending > 0;

    /// <summary>The builder gives the scene's detached roots, in the order of their creation hooks.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Builders[name] = build;

    /// <summary>A scene's roots, detached and without its hooks run, for looking at what it is made of.</summary>
    public static IReadOnlyList<Node> Build(string name) => [.. Builders[name]()];

    public static void Load(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}");
            return;
        }

        foreach (var root in Stage.Roots.Where(root => !root.IsPersistent).ToArray())
            root.DestroyNow();
        Current = name;
        Stage.AddAll([.. build()]);
        Guard.Run(Loaded, name);
    }

    /// <summary>The awaiter resumes after the new scene's creation hooks and before its first-frame hooks.</summary>
    public static async Task LoadAsync(string name)
    {
        _pending++;
        try
        {
            await Later.Frames(AsyncLoadFrames);
        }
        finally
        {
            _pending--;
        }

        Load(name);
    }
}
