using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Turns the dots on and off by name, tells every dot widget, and keeps them in the settings store.</summary>
public sealed class RedPointManager : Component
{
    public const string WheelTurnFree = "WheelTurnFreeRedPointID";
    public const string NewAchievement = "NewAchievementRedPointID";
    public const string NewDollGet = "NewDollGetRedPointID";

    public static string RedPointDataKey = "RedPointData";

    private static RedPointManager? instance;

    private RedPointData redPointData = new();
    private Action<RedPoint>? onRedPointChanged;

    public static RedPointManager Instance => Persistent.Instance(ref instance, nameof(RedPointManager));

    /// <summary>Loads the saved dots; a saved text that does not parse is logged and the dots start off.</summary>
    public void Initialized()
    {
        redPointData = new RedPointData();
        string text = RadaVozoZidavuvu.PlayerPrefs.GetString(RedPointDataKey, "");
        if (!string.IsNullOrEmpty(text) && !redPointData.Deserialize(text))
            Log.Error($"RedPointManager: the saved dots could not be read, starting without any: {text}");
        redPointData.OnRedPointChanged = dot => onRedPointChanged?.Invoke(dot);
    }

    public void ActivateRedPoint(string name)
    {
        redPointData.ActivateRedPoint(name);
        Save();
    }

    public void DeactivateRedPoint(string name)
    {
        redPointData.DeactivateRedPoint(name);
        Save();
    }

    public bool IsRedPointActive(string name) => redPointData.IsRedPointActive(name);

    public void SetOnRedPointChangedCallback(Action<RedPoint> callback) => onRedPointChanged += callback;

    public void RemoveOnRedPointChangedCallback(Action<RedPoint> callback) => onRedPointChanged -= callback;

    public void Save() => RadaVozoZidavuvu.PlayerPrefs.SetString(RedPointDataKey, redPointData.Serialize());

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
