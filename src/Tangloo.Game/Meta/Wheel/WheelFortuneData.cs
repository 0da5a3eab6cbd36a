/*
 * Keeps the wheel's counters and the rules that change them; WheelFortuneCtrl decides when those
 * rules run and stores the result as JSON. Refresh must apply the settings before CheckData
 * refills the ad spins, while NextLevel feeds won levels into RefreshData.
 */
using System.Globalization;
using Tangloo.Game.Meta.DailySigned;

namespace Tangloo.Game.Meta.WheelFortune;

/// <summary>The saved spins: ad spins refilled a day after the last refill, free spins earned by won levels.</summary>
public sealed class WheelFortuneData
{
    /// <summary>
    /// Ticks of the last refill; 0 means there was none, so the first CheckData fills up at once.
    /// </summary>
    public long lastUTime;
    public int adSpinCount = 3;
    public int levelStep = 10;
    public int maxAdSpinCount = 3;
    public int freeSpinCount = 1;
    /// <summary>
    /// Won levels not yet turned into a free spin.
    /// </summary>
    public int addNum;
    public bool isEnable;
    public int usedSpinCount;

    public static WheelFortuneData CrateFromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return new WheelFortuneData();

        try
        {
            return Json.Read<WheelFortuneData>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error("转盘数据解析错误:" + failure.Message);
            return new WheelFortuneData();
        }
    }

    public string ToJson() => Json.Write(this);

    public void Refresh(WheelFortuneConfig config)
    {
        // At least 1, so a setting of 0 gives a free spin per level.
        levelStep = Math.Max(1, config.levelStep);
        maxAdSpinCount = config.limitRewardCount;
        // A lowered limit cuts the spins left at once; a raised one shows only after the next
        // refill.
        adSpinCount = Math.Min(adSpinCount, maxAdSpinCount);
        RefreshData();
    }

    public void CheckData(long now)
    {
        if (lastUTime > 0)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "检查转盘数据：上次更新时间：{0}，当前时间：{1}", lastUTime, now));
            if (DailySignData.WholeDays(lastUTime, now) < 1)
                return;
        }

        lastUTime = now;
        // Sets the count instead of adding to it, so unused spins do not pile up over several
        // days.
        adSpinCount = maxAdSpinCount;
    }

    public void NextLevel()
    {
        addNum++;
        RefreshData();
    }

    /// <summary>Every full step of won levels becomes a free spin.</summary>
    public void RefreshData()
    {
        bool isAdded = false;
        // With addNum 23 and levelStep 10 this gives two free spins and leaves 3. The test for a
        // positive step keeps the loop from running forever.
        while (levelStep > 0 && addNum >= levelStep)
        {
            addNum -= levelStep;
            freeSpinCount++;
            isAdded = true;
        }

        if (isAdded)
            usedSpinCount = 0;
    }

    public void AddUsedOneSpinCount() => usedSpinCount++;

    /// <summary>
    /// The cast avoids integer division: 4 of 10 gives 0.4, not 0.
    /// </summary>
    public float GetFreeProgress() => levelStep <= 0 ? 0 : addNum / (float)levelStep;

    public string GetLimitTimesToString() => string.Format(CultureInfo.InvariantCulture, "{0} /{1}", addNum, levelStep);
}
