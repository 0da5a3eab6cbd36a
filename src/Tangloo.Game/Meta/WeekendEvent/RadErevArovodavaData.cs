using System.Globalization;

namespace Tangloo.Game.Meta.ToyCity;

/// <summary>The saved weekend window: when it was entered, how far the streak has come and whether its chest was opened.</summary>
public sealed class RadErevArovodavaData
{
    public long startTime;
    public long endTime;
    public long nextOpenTime;
    public bool isFinished;
    public bool isGetReward;
    public bool IsTimerOver;
    public List<int> rewardIds = [];
    public bool isActive;
    public int progress;
    public int maxProgress;
    public int preProgress;

    /// <summary>Text that does not parse is logged and gives an empty record, so a damaged save never stops the game.</summary>
    public static RadErevArovodavaData FromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return new RadErevArovodavaData();

        try
        {
            return Json.Read<RadErevArovodavaData>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error("周末活动数据解析错误:" + failure.Message);
            return new RadErevArovodavaData();
        }
    }

    public string ToJson() => Json.Write(this);

    public bool IsCompleted => isActive && (isFinished || preProgress >= maxProgress);

    /// <summary>Clamps both counts in place, without saving.</summary>
    public string GetProgress()
    {
        progress = Math.Clamp(progress, 0, Math.Max(0, maxProgress));
        preProgress = Math.Clamp(preProgress, 0, Math.Max(0, maxProgress));
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, maxProgress);
    }

    /// <summary>The path has now been walked up to the present count.</summary>
    public void UpdateProgress()
    {
        progress = Math.Max(0, progress);
        preProgress = Math.Min(progress, maxProgress);
    }
}
