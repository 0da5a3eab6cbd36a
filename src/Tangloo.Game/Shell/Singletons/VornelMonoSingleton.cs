namespace Tangloo.Game.Shell;

/// <summary>One instance per scene: the one found there, or a "TempObj" made on first use that ends with the scene.</summary>
public abstract class VornelMonoSingleton<T> : Component where T : Component, new()
{
    private static readonly object Lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            lock (Lock)
                _instance = Stage.Find<T>() ?? Stage.Spawn("TempObj").Add<T>();
            return _instance;
        }
    }
}
