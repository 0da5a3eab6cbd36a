using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online;

/// <summary>
/// The cloud save's stand-in for testing: it answers after a delay with the record it stored last, unpacked, in
/// "LocalServerData/ServerData.json" of the data folder or under "ServerData" in the settings store.
/// </summary>
public sealed class SimulateServerData : Component
{
    public const string LocalDataKey = "ServerData";

    private static SimulateServerData? _instance;

    public string LocalFile = "/ServerData.json";
    public bool isUseFile = true;
    public bool isCanOverwrite = true;

    public event Action<string?>? OnPullDataComplete;
    public event Action<string?>? OnPushDataComplete;

    public static SimulateServerData Instance => Persistent.Instance(ref _instance, "SimulateServerData");

    /// <summary>The data folder stands where a phone's streaming assets would.</summary>
    public static string StorageFolder => Path.Combine(Device.DataFolder, "LocalServerData");

    public string FilePath => StorageFolder + LocalFile;

    public void Pull(float delayTime) => StartRoutine(PullRoutine(delayTime));

    public void PushData(string json, float delayTime) => StartRoutine(PushRoutine(json, delayTime));

    public void CleanServerData()
    {
        Prefs.SetString(LocalDataKey, "");
        Log.Info("清理成功");
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
    }

    private IEnumerator PullRoutine(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        string? text;
        if (isUseFile)
        {
            if (!File.Exists(FilePath))
            {
                Log.Error("本地文件不存在: " + FilePath);
                OnPullDataComplete?.Invoke(null);
                yield break;
            }

            // It holds the record as the settings store does, so the same bound serves.
            text = DataFiles.ReadWithin(FilePath, PrefsFile.MostBytes);
        }
        else
        {
            text = Prefs.GetString(LocalDataKey, "");
        }

        if (string.IsNullOrEmpty(text))
        {
            Log.Error("没有数据");
            OnPullDataComplete?.Invoke(null);
        }
        else
        {
            OnPullDataComplete?.Invoke(text);
        }
    }

    private IEnumerator PushRoutine(string json, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("没有数据");
            OnPushDataComplete?.Invoke(null);
            yield break;
        }

        if (isCanOverwrite)
        {
            if (isUseFile)
                AtomicFile.Write(FilePath, json);
            else
                Prefs.SetString(LocalDataKey, json);
        }

        Log.Info("推送云端数据成功");
        OnPushDataComplete?.Invoke(json);
    }
}
