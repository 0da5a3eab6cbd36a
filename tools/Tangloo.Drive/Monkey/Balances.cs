using Tangloo.Game.Shell;

namespace Tangloo.Drive.Monkey;

/// <summary>What a player owns and can spend; none of it may go below nothing.</summary>
public static class Balances
{
    public static IEnumerable<(string Name, int Value)> Read()
    {
        if (GlobalData.PlayerData is not { } data)
            yield break;
        yield return ("coins", data.CoinNum);
        yield return ("super cards", data.SuperCardNum);
        yield return ("room cards", data.RoomCardNum);
        yield return ("claw coins", data.CatchDollCoinNum);
        yield return ("extra box props", data.PropNumAddBox);
        yield return ("extra slot props", data.PropNumAddGrid);
        yield return ("clean-all props", data.PropNumCleanAll);
        yield return ("revive props", data.PropNumRevive);
        yield return ("magic box props", data.PropNumMagicBox);
    }

    public static string? Negative() => Read().Where(balance => balance.Value < 0).Select(balance => $"{balance.Name} at {balance.Value}").FirstOrDefault();

    /// <summary>A number that changes whenever any balance does.</summary>
    public static int Fingerprint() => Read().Aggregate(17, (hash, balance) => hash * 31 + balance.Value);
}
