using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>How the level's offers take coins: all of the price, or nothing and a word to the player.</summary>
internal static class CoinPayment
{
    public static bool TryPay(int price)
    {
        if (!GlobalCoinSystem.HaveEnough(price))
        {
            Global.sdk.ShowToast(Translations.Get("NotCoinEnoughID"));
            return false;
        }

        GlobalCoinSystem.AddCoin(-price);
        GlobalCoinSystem.Instance?.RefreshCoinNum();
        return true;
    }
}
