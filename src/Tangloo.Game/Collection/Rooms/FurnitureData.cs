using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The decoration progress and the step of its tutorial, kept in the player record.</summary>
public sealed class FurnitureData
{
    public const int DefaultCount = 15;

    private static FurnitureData? _instance;

    public int guideStep;
    public FurnitureUnLockData data = new(0, DefaultCount);

    public static FurnitureData Instance => _instance ??= new FurnitureData();

    public static FurnitureUnLockData Data => Instance.data;

    public bool IsInit { get; private set; }

    public static FurnitureData FromJson(string text) => Json.Read<FurnitureData>(text);

    /// <summary>A record that cannot be read would stop every start-up, so it is logged and the progress starts afresh.</summary>
    public void LoadData()
    {
        string text = GlobalData.PlayerData.furnitureData;
        var loaded = string.IsNullOrWhiteSpace(text) ? null : Read(text);
        guideStep = loaded?.guideStep ?? 0;
        data = loaded?.data ?? new FurnitureUnLockData(0, DefaultCount);
        IsInit = true;
    }

    /// <summary>For a scene that sets the progress itself rather than reading the record.</summary>
    public void MarkLoaded() => IsInit = true;

    public void SaveData()
    {
        GlobalData.PlayerData.furnitureData = ToJson();
        GlobalData.Save();
    }

    public void NextGuideStep()
    {
        guideStep++;
        SaveData();
    }

    public int GetGuideStep() => guideStep;

    public string ToJson() => Json.Write(this);

    private static FurnitureData? Read(string text)
    {
        if (Json.TryRead<FurnitureData>(text, out var loaded) && loaded.data != null)
        {
            loaded.guideStep = Math.Max(0, loaded.guideStep);
            loaded.data.BringIntoRange();
            return loaded;
        }

        Log.Error($"The saved decoration progress cannot be read and starts afresh: {text}");
        return null;
    }
}
