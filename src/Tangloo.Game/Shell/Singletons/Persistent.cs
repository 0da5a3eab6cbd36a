namespace Tangloo.Game.Shell;

/// <summary>The usual way to one instance of a service component.</summary>
public static class Persistent
{
    /// <summary>The live one; else the first found on the stage; else a new one that outlives scene loads.</summary>
    public static T Instance<T>(ref T? instance, string? name = null) where T : Component, new()
    {
        if (instance.Exists())
            return instance;

        instance = Stage.Find<T>();
        if (instance == null)
        {
            var node = new Node(name ?? typeof(T).Name);
            node.KeepAcrossScenes();
            instance = node.Add<T>();
        }

        return instance;
    }
}
