/*
 * Keeps the voucher count in the player record, sets its worth in coins and places its banner.
 * AddNum stores and syncs the count through Num before the banner shows the change. The banner
 * remembers the last place asked for, which ShowBanner without an argument uses again.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The prop vouchers of earlier versions, kept only to be turned into coins, and their banner.</summary>
public sealed class GlobalSuperCardSystem : CardBanner<GlobalSuperCardSystem>
{
    public AnchoredPos preAnchoredPos = AnchoredPos.TopRight;

    public enum AnchoredPos
    {
        TopLeft = 0,
        TopRight = 1,
        TopCenter = 2,
    }

    public static int Num
    {
        get => GlobalData.PlayerData.SuperCardNum;
        set
        {
            GlobalData.PlayerData.SuperCardNum = value;
            GlobalData.SyncCloudData();
        }
    }

    protected override string CountName => "SuperCardNum";

    protected override int Balance => GlobalData.PlayerData.SuperCardNum;

    public static void AddNum(int num)
    {
        Num = GlobalData.PlayerData.SuperCardNum + num;
        Inst?.ShowTextEffect(num);
    }

    public static bool HasSuperCard(int num) => GlobalData.PlayerData.SuperCardNum >= num;

    /// <summary>
    /// Four vouchers make 1000 coins. A negative count would give negative coins, so callers clamp
    /// it where that matters.
    /// </summary>
    public static int ConversionSuperCardToCoinNum(int superCardNum) => superCardNum * 250;

    public static void ShowBanner(AnchoredPos anchoredPosition)
    {
        if (Inst == null)
            return;

        Inst.preAnchoredPos = anchoredPosition;
        Inst.BeginShow();
        Inst.SetAnchoredPosition(anchoredPosition);
    }

    public static void ShowBanner()
    {
        if (Inst != null)
            ShowBanner(Inst.preAnchoredPos);
    }

    public static void HideBanner() => Inst?.Hide();

    public void SetAnchoredPosition(AnchoredPos anchoredPosition)
    {
        // TopLeft has no place of its own: it falls to null, and the banner stays where it is.
        Vector2? place = anchoredPosition switch
        {
            AnchoredPos.TopRight => new Vector2(-160, -133),
            AnchoredPos.TopCenter => new Vector2(-157, -173),
            _ => null,
        };
        if (place is not { } position)
            return;

        // The size is read before the anchors move and written back after, so that re-anchoring
        // cannot leave the banner with another size. Both places are offsets from the same anchor,
        // (1, 1).
        var size = RectNode.Size;
        RectNode.AnchorMin = RectNode.AnchorMax = Vector2.One;
        RectNode.Size = size;
        RectNode.AnchoredPosition = position;
    }

    /// <summary>
    /// Gains get a plus sign: 2 reads "+2", 0 reads "0" and -2 reads "-2".
    /// </summary>
    protected override string Describe(int num) =>
        num >= 1 ? $"+{num}" : num.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
