/*
 * Gives static access to the claw machine's progress, held in one object that InitData takes from
 * the player record or creates. Apart from the coin methods, which go to the shared wallet,
 * members read that object through Data and throw until InitData has run. Setters built on Change
 * alter the value first and then call Save, which puts the object back on the record and triggers
 * saving.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.ClawMachine;

/// <summary>The claw machine's saved progress, bound to the player record; every setter marks the record for saving.</summary>
public static class CatchDollData
{
    private static CatchDollLocalData? data;

    private static CatchDollLocalData Data => data ?? throw new InvalidOperationException("The claw machine's data is not bound yet.");

    /// <summary>Binds once per game; a record without claw-machine data gets a new one.</summary>
    public static void InitData()
    {
        if (data != null)
            return;

        var record = GlobalData.Instance.playerData;
        // With no record yet, the new object is held only here; Save attaches it once a record
        // exists.
        data = record?.catchDollLocalData ?? new CatchDollLocalData();
        if (record != null)
            record.catchDollLocalData = data;
    }

    public static int GetDallIndex() => Data.DollIndex;

    public static void SetDollIndex(int index) => Change(() => Data.DollIndex = index);

    public static int GetDollActive(int index)
    {
        // Reading also grows the list, so an index never seen before gives -1. With one entry
        // stored, index 3 adds three entries. A negative index adds none and throws at the lookup.
        Extend(index);
        return Data.DollActive[index];
    }

    public static void SetDollActive(int index, int value)
    {
        Extend(index);
        Data.DollActive[index] = value;
    }

    public static int GetGrapFailedTime() => Data.GrapFailedTime;

    public static void SetGrapFailedTime(int count) => Change(() => Data.GrapFailedTime = count);

    /// <summary>None when there are none; pieces that are no number are skipped.</summary>
    public static List<int>? GetToBeDollIndexes()
    {
        // Null means an empty string. Text without any valid number gives an empty list instead,
        // and "3,x,5" gives 3 and 5.
        if (string.IsNullOrEmpty(Data.ToBeDolls))
            return null;

        var indexes = new List<int>();
        foreach (var piece in Data.ToBeDolls.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index))
                indexes.Add(index);
        }

        return indexes;
    }

    /// <summary>
    /// Appends and does not replace: 5 after "3" stores "3,5". Duplicates are kept, and
    /// ClearToBeDollIndexes empties the list.
    /// </summary>
    public static void SetToBeDollIndexes(int index) => Change(() => Data.ToBeDolls = string.IsNullOrEmpty(Data.ToBeDolls)
        ? index.ToString(CultureInfo.InvariantCulture)
        : Data.ToBeDolls + "," + index.ToString(CultureInfo.InvariantCulture));

    public static void ClearToBeDollIndexes() => Change(() => Data.ToBeDolls = "");

    public static int GetGuideCompleted() => Data.GuideCompleted;

    public static void SetGuideCompleted(int value) => Change(() => Data.GuideCompleted = value);

    public static int GetFirstSuccess() => Data.FirstSuccess;

    public static void SetFirstSuccess(int value) => Change(() => Data.FirstSuccess = value);

    public static int GetCoinCount() => GlobalCatchDollCoinSystem.Value;

    /// <summary>Adds to the wallet, with its floating number; it does not replace the balance.</summary>
    public static void SetCoinCount(int value)
    {
        GlobalCatchDollCoinSystem.AddCoin(value, true);
        GlobalData.TriggerSave();
    }

    private static void Extend(int index)
    {
        while (Data.DollActive.Count < index + 1)
            Data.DollActive.Add(-1);
    }

    private static void Change(Action change)
    {
        change();
        Save();
    }

    private static void Save()
    {
        // The record may have been missing or replaced since InitData, so the object is attached
        // again before saving.
        if (GlobalData.Instance.playerData is { } record)
            record.catchDollLocalData = Data;
        GlobalData.TriggerSave();
    }
}
