namespace Tangloo.Engine.Resources;

/// <summary>Everything the game loads by address. An asset is made on its first load and shared from then on.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Registry = [];
    private static readonly Dictionary<string, Action> Preparations = [];

    public static IEnumerable<string> Addresses => Registry.Keys;

    public static void Register(string address, Func<object> make)
    {
        Registry[address] = new Lazy<object>(make, LazyThreadSafetyMode.None);
        Preparations.Remove(address);
    }

    /// <summary>
    /// Registers an asset whose making has a slow part that needs nothing of the game, such as building meshes.
    /// <paramref name="prepare"/> must be safe to run on a worker while the game goes on.
    /// </summary>
    public static void Register(string address, Func<object> make, Action prepare)
    {
        Register(address, make);
        Preparations[address] = prepare;
    }

    /// <summary>Starts on a worker what can be made ahead of an asset that the player will soon want.</summary>
    public static void PrepareAhead(string address)
    {
        if (Registry.GetValueOrDefault(address) is not { IsValueCreated: false } || !Preparations.TryGetValue(address, out var prepare))
        {
            return;
        }

        Ahead.Run(prepare);
    }

    public static bool Has(string address) => Registry.ContainsKey(address);

    /// <summary>The asset, or null when there is none of that type. A template may be asked for by its root's component.</summary>
    public static T? Load<T>(string address) where T : class => Registry.GetValueOrDefault(address)?.Value switch
    {
        T asset => asset,
        Node template => template.Get<T>(),
        Component component => component.Node as T,
        _ => null,
    };

    /// <summary>For assets that the game cannot run without.</summary>
    public static T Require<T>(string address) where T : class =>
        Load<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered at \"{address}\".");

    /// <summary>Loads on the next frame, which spreads a run of loads over several frames.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : class
    {
        await Later.NextFrame();
        return Load<T>(address);
    }
}
