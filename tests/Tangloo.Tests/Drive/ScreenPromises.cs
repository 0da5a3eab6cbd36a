/*
 * Maps states of the screen tour to extra checks on the live stage. A caller asks For with a
 * state's name and invokes the result while that state is on screen; the answer is a message that
 * says what is wrong, or null. The checks find nodes by path and mostly compare their WorldRects,
 * in which y grows upwards. They throw, rather than return a message, when a node they rely on is
 * missing.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;

namespace Tangloo.Tests.Drive;

/// <summary>What a state of the screen tour shows beyond the screen check: each gives what is wrong, or null.</summary>
internal static class ScreenPromises
{
    /// <summary>The banner that a panel brings up along the bottom edge.</summary>
    private const float BannerHeight = 150;

    /// <summary>
    /// Where two checks are joined by ??, the second runs only if the first found nothing, so one
    /// state reports one fault at a time.
    /// </summary>
    private static readonly Dictionary<string, Func<string?>> ByState = new()
    {
        ["lobby-after-decorating"] = LobbyShowsItsCountersAndNoHint,
        ["lobby-after-buying"] = LobbyShowsItsCountersAndNoHint,
        ["wheel-after-spin"] = () => PrizesStandUpright() ?? NoCounterShowsNothing(),
        ["hold-step"] = HoldHandLeavesItsPieceInSight,
        ["knit-hold-hint"] = () => PictureShowsWhatItWillKnit() ?? HoldTipSitsUnderTheKnitButton(),
        ["goods"] = GoodsButtonAndTitleAgree,
        ["pass-panel"] = CollectionButtonStandsOverNextLevel,
        ["lobby-settings"] = StartButtonClearsTheBanner,
    };

    /// <summary>
    /// Null means that the state promises nothing beyond the screen check.
    /// </summary>
    public static Func<string?>? For(string state) =>
        ByState.GetValueOrDefault(state) ?? (state == "sign-in" ? () => SeventhDayGlowStaysOnItsTile() ?? TickLeavesTheRewardInSight() : null);

    /// <summary>
    /// Fails loudly on a missing path, so a renamed node cannot pass for a kept promise.
    /// </summary>
    private static RectNode Rect(string path) => (RectNode)(Stage.Find(path) ?? throw new DriveException($"there is no {path}"));

    private static string? LobbyShowsItsCountersAndNoHint()
    {
        // Without a CanvasGroup the comparison is null < 1, which is false, so such a banner
        // counts as fully shown.
        if (!Driver.IsShown("RoomCardBanner") || Rect("RoomCardBanner").Get<CanvasGroup>()?.Alpha < 1)
            return "the room-card counter is not up";
        return Stage.Find<TapGuide>() != null ? "the decorate hint is still up over the room" : null;
    }

    private static string? PrizesStandUpright()
    {
        var wheel = Stage.Find<UI_WheelFortunePanel>()!.Wheel;
        // An angle of up to 1 from upright is let pass.
        var tilted = wheel.Children.Where(cell => Quaternion.Angle(cell.Rotation, Quaternion.Identity) > 1).Select(cell => cell.Name).ToList();
        return tilted.Count > 0 ? $"the prizes {string.Join(", ", tilted)} are tilted" : null;
    }

    private static string? NoCounterShowsNothing()
    {
        // Inactive nodes are left out, so a hidden label may still hold "0".
        bool isZeroShown = Rect("btn_Free").Subtree(includeInactive: false).Any(node => node.Name == "txt_SpinCount" && node.Get<Label>()?.Text == "0");
        return isZeroShown ? "the free button counts 0 spins in red" : null;
    }

    /// <summary>The hand's picture may touch the piece's outline as the camera sees it, but not reach into its middle.</summary>
    private static string? HoldHandLeavesItsPieceInSight()
    {
        var guide = Stage.Find<GuideUI3D>()!;
        // A missing piece or camera is reported as a fault, since nothing could be compared.
        if (guide.holdTarget is not { } ball || Camera.Main is not { } camera)
            return "the hold step has no piece";
        var hand = ((RectNode)guide.longTapHolder.Find("LongTapGuide/Hand")!).WorldRect;
        // The middle of the mesh goes from the piece's own space to the world, then to the screen,
        // where it is compared directly with the hand's rectangle.
        var centre = camera.WorldToScreen(ball.Node.TransformPoint(ball.GetMeshRenderer.Mesh!.Bounds.Center)).XY;
        return hand.Contains(centre) ? $"the hold hand {hand} covers the middle of its piece at {centre}" : null;
    }

    /// <summary>Before the first hold the frame holds no tile yet; a faint copy of the picture stands in it.</summary>
    private static string? PictureShowsWhatItWillKnit()
    {
        // Inactive tiles do not count; one active outline tile is enough.
        int faint = Rect("KnitPanel/Picture/MaskImg").Children.Count(tile => tile.Name == "OutlineTile" && tile.ActiveSelf);
        return faint == 0 ? "the knit picture's frame is empty before the hold" : null;
    }

    private static string? HoldTipSitsUnderTheKnitButton()
    {
        var tip = Rect("LongTapGuide/Tips").WorldRect;
        var button = Rect("KnitPanel/KnitBtn").WorldRect;
        // The tip's centre must lie less than 2 from the button's across, and it may be at most 2
        // wider: under a button 300 wide, a tip of 302 passes and one of 303 fails.
        bool isUnder = MathF.Abs(tip.Center.X - button.Center.X) < 2 && tip.Width <= button.Width + 2;
        if (!isUnder)
            return $"the hold tip {tip} does not sit under the knit button {button}";
        var label = Rect("KnitPanel/KnitBtn").GetInChildren<Label>()!;
        // The box of the letters themselves, moved from the label's space to the world, so the
        // hand may cover the label's empty margin.
        var words = new Bounds(label.LetterArea.Center.WithZ(0), label.LetterArea.Size.WithZ(0)).Transformed(label.Node.WorldMatrix);
        var hand = Rect("LongTapGuide/Hand").WorldRect;
        if (hand.Overlaps(new Rect(words.Min.XY, words.Size.XY)))
            return $"the hold hand {hand} covers the knit button's words {words}";
        return hand.Overlaps(tip) ? $"the hold hand {hand} covers the hold tip {tip}" : null;
    }

    private static string? CollectionButtonStandsOverNextLevel()
    {
        var collection = Rect("DisplayBtn").WorldRect;
        var next = Rect("NextLevelBtn").WorldRect;
        // Y is the lower edge and YMax the upper, so the whole collection button must be above the
        // other; touching edges fail.
        bool isOver = MathF.Abs(collection.Center.X - next.Center.X) < 2 && collection.Y > next.YMax;
        return isOver ? null : $"the collection button {collection} does not stand centred over the next-level button {next}";
    }

    private static string? GoodsButtonAndTitleAgree()
    {
        string button = Rect("CollectBtn/Text").Require<Label>().Text;
        string title = Rect("CollectionUIGroupPanel(Clone)/BasePanel/Card/Title").GetInChildren<Label>()!.Text;
        return button == title ? null : $"the button \"{button}\" opens a panel titled \"{title}\"";
    }

    private static string? StartButtonClearsTheBanner()
    {
        float bottom = LobbyUI.Instance!.startBtn!.RectNode.WorldRect.Y;
        // A start button whose lower edge is at 140 fails; one at 150 just clears the banner.
        return bottom < BannerHeight ? $"the banner covers the start button down from {bottom}" : null;
    }

    private static string? TickLeavesTheRewardInSight()
    {
        // With no tick, or a hidden one, there is nothing that could cover the reward.
        if (Stage.Find("Day1/tick") is not RectNode { ActiveInHierarchy: true } shown)
            return null;
        var tick = shown.WorldRect;
        var reward = Rect("Day1/Image/Reward").WorldRect.Center;
        // Only the reward's middle counts, so the tick may overlap its rim.
        return tick.Contains(reward) ? $"a claimed day's tick {tick} hides its reward at {reward}" : null;
    }

    private static string? SeventhDayGlowStaysOnItsTile()
    {
        var tile = Rect("D7/Card").WorldRect;
        // The rays turn, so their box is taken upright, about their middle.
        var rays = Rect("D7/Image/Rays");
        // A square of 100 turned by 45 degrees has an upright box about 141 wide, which would fail
        // or pass by the moment. Built from Size about the same middle, the box stays 100 wide.
        var glow = new Rect(rays.WorldRect.Center - rays.Size / 2, rays.Size);
        // Touching the tile's edge still counts as on it.
        bool isOn = glow.X >= tile.X && glow.Y >= tile.Y && glow.XMax <= tile.XMax && glow.YMax <= tile.YMax;
        return isOn ? null : $"day 7's glow {glow} spills off its tile {tile}";
    }
}
