using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

// Where the tight spots lie, and the progress states that they drive.
public sealed partial class CheckpointManager
{
    /// <summary>Checkpoints by the last digit of levels above 10.</summary>
    private static readonly float[][] ByLastDigit =
    [
        [0.61f, 0.76f], [0.71f], [0.63f, 0.81f], [0.67f], [0.61f, 0.76f],
        [0.56f, 0.71f], [0.73f], [0.45f, 0.66f, 0.8f], [0.77f], [0.67f, 0.79f],
    ];

    /// <summary>Checkpoints of levels 1 to 10; level 2 also widens the buffer.</summary>
    private static readonly float[][] FirstLevels =
    [
        [], [], [0.9f], [0.71f], [0.66f], [0.62f, 0.81f], [0.62f], [0.82f], [0.68f], [0.63f, 0.83f], [0.58f, 0.77f],
    ];

    public checkType CurCheckType => curCheckType;

    /// <summary>Rebuilds the checkpoints for the level in play; all but the local levels are shifted down at the end.</summary>
    public void getPointListByGameLevel()
    {
        pointList.Clear();
        int level = GlobalData.PlayerData.Level;
        if (GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode)
        {
            pointList.AddRange(GameModeCtrl.CurrentGameMode?.LevelDictionary switch
            {
                1 => [0.55f, 0.65f, 0.75f, 0.85f, 0.9f],
                0 => [0.62f, 0.81f, 0.9f],
                _ => [],
            });
        }
        else if (Global.config.isUseLocalLevel)
        {
            pointList.AddRange([0.62f, 0.81f]);
            return;
        }
        else if (level <= 10)
        {
            pointList.AddRange(FirstLevels[Math.Max(0, level)]);
            if (level == 2)
                buffer = 0.4f;
        }
        else if (IsNewPointList)
        {
            AddByYarnCount();
        }
        else
        {
            pointList.AddRange(ByLastDigit[level % 10]);
        }

        ShiftDown(pointList);
    }

    /// <summary>Strict comparisons in single precision: a last checkpoint of exactly 0.8 is not above 0.8.</summary>
    public static void ShiftDown(List<float> points)
    {
        if (points.Count == 0)
            return;

        float last = points[^1];
        float shift = last > 0.8f ? 0.1f : last > 0.75f ? 0.075f : last > 0.7f ? 0.05f : 0;
        for (int i = 0; i < points.Count; i++)
            points[i] -= shift;
    }

    public void changeCheckType(object? curObjectCount)
    {
        curCheckType = checkType.normal;
        if (curObjectCount is not int count)
        {
            Log.Error("refreshProgressData 参数错误");
            return;
        }

        _progress = (float)count / allKnitCount;
        if (checkPointCount >= pointList.Count)
            return;

        float point = pointList[checkPointCount];
        if (_progress >= point)
            curCheckType = checkType.inCheckPoint;
        else if (_progress > point - buffer)
            curCheckType = checkType.approaching;
    }

    /// <summary>A revive, a completed box or an added seat moves the director past a checkpoint it is near or in.</summary>
    public void addCheckPointCount(object? check)
    {
        Log.Trace($"[newcheckpoint]观看视频或使用道具，{curCheckType}");
        if (curCheckType == checkType.normal)
            return;

        checkPointCount++;
        buffer = BufferFor(allKnitCount, checkPointCount);
        Log.Trace($"[newcheckpoint]更新卡点,{curCheckType},当前缓冲区大小：{buffer}");
    }

    public float getBuffer() => BufferFor(allKnitCount, checkPointCount);

    public static float BufferFor(int yarns, int checkpoint)
    {
        int column = Math.Min(checkpoint, 3);
        return yarns switch
        {
            < 110 => 0.21f,
            < 165 => new[] { 0.15f, 0.12f, 0.2f, 0.2f }[column],
            _ => new[] { 0.09f, 0.08f, 0.12f, 0.2f }[column],
        };
    }

    private void AddByYarnCount()
    {
        (float[] points, buffer) = allKnitCount switch
        {
            < 110 => (new[] { 0.66f }, 0.21f),
            < 165 => ([0.57f, 0.81f], 0.15f),
            _ => ([0.42f, 0.66f, 0.78f], 0.09f),
        };
        pointList.AddRange(points);
    }
}
