/*
 * Keeps the room card count in the player record and supplies the shared card banner with its
 * count, label name and text. AddNum goes through the Num setter, so the count is stored and
 * synced before the banner, if there is one, shows the change.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The room cards that pay for furniture, and their banner.</summary>
public sealed class GlobalRoomCardSystem : CardBanner<GlobalRoomCardSystem>
{
    /// <summary>Saved and pushed at once.</summary>
    public static int Num
    {
        get => GlobalData.PlayerData.RoomCardNum;
        set
        {
            GlobalData.PlayerData.RoomCardNum = value;
            GlobalData.SyncCloudData();
        }
    }

    protected override string CountName => "RoomCardNum";

    protected override int Balance => GlobalData.PlayerData.RoomCardNum;

    /// <summary>A negative amount spends.</summary>
    public static void AddNum(int num)
    {
        Num = GlobalData.PlayerData.RoomCardNum + num;
        Inst?.ShowTextEffect(num);
    }

    public static bool HasSuperCard(int num) => GlobalData.PlayerData.RoomCardNum >= num;

    public static void ShowBanner() => Inst?.BeginShow();

    public static void HideBanner() => Inst?.Hide();

    /// <summary>
    /// Gains carry no plus sign here: 3 reads "3" and -3 reads "-3".
    /// </summary>
    protected override string Describe(int num) => num.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
