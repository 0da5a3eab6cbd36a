/*
 * Builds the tutorial overlay and the tap, swipe and long-tap hands as extension methods on a
 * scene object. TutorialOverlay nests a swipe hand and a long-tap hand inside itself, while
 * HandMaker builds one of each under a separate root and gives their nodes to a GuideUIManager as
 * templates. The hands share the Ripple and TipsLabel helpers, and each gets its component only
 * after its children are in place.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The tutorial overlay of the play screen and the three tutorial hands.</summary>
public static class TutorialTemplate
{
    public const float HandSize = 150;
    private const float TipsWidth = 700;
    private const float TipsBelow = 170;

    public static GuideUI3D TutorialOverlay(this SceneObject parent)
    {
        // With BlocksPointer off, the overlay lets taps through to the play screen beneath, which
        // the player must be able to touch while being guided.
        var overlay = parent.Group("GuideUI3D").With(new CanvasGroup { BlocksPointer = false });
        var guide = overlay.Add(new GuideUI3D());
        guide._guide = overlay.Group("Guide", HandSize, HandSize).At(0, 0);
        // The pivot lies near the top left of the 150 square instead of at its middle, so scaling
        // or turning the Click group works around that point.
        var hand = guide._guide.Group("Click", HandSize, HandSize).Pivoted(0.3f, 0.9f);
        hand.Icon("Hand", Icons.Hand, HandSize).At(35, -60);
        guide._click = hand.Add<FingerAnimator>();
        var bubble = guide._guide.Plate("text", Palette.Cream, 420, 100, 40).At(0, -190);
        // The label sits on a node of its own inside the bubble, and its area is sized by hand to
        // the plate's 420 by 100; resize both together.
        bubble.Node.Add(new Label { FontSize = 40, Color = Palette.Ink }).Area().Sized(420, 100);
        guide.sliderScreen = SwipeHint(overlay);
        guide.sliderZoomScreen = overlay.Plate("SliderZoomScreen", Palette.Cream, 300, 90).AtBottomRight(240, 720).RectNode;
        guide.tips = overlay.Plate("Tips", Palette.Cream, 560, 110).AtTop(0, 420).RectNode;
        guide.tips.Text("Text", new Caption("GuideTipsClickWoolID", IsWordKey: true), 42, 520);
        guide.longTapHolder = overlay.Group("LongTapHolder");
        guide.longTapHolder.LongTapHand("LongTapGuide", "");
        return guide;
    }

    public static TapGuide TapHand(this SceneObject parent, string name)
    {
        var widget = parent.Group(name, HandSize, HandSize);
        Ripple(widget);
        // The ripple marks the widget's middle as the point to tap, and the hand's picture is
        // shifted 35 right and 60 down from it. The other hands use the same offset.
        widget.Icon("Hand", Icons.Hand, HandSize).At(35, -60);
        TipsLabel(widget);
        return widget.Add<TapGuide>();
    }

    public static SwipeHand SwipeHand(this SceneObject parent, string name)
    {
        var widget = parent.Group(name, HandSize, HandSize);
        // Only the ripple and the hand go inside MoveHand; the tips hang on the outer widget, so
        // moving MoveHand leaves the words still.
        var moving = widget.Group("MoveHand", HandSize, HandSize);
        Ripple(moving);
        moving.Icon("Hand", Icons.Hand, HandSize).At(35, -60);
        TipsLabel(widget);
        return widget.Add<SwipeHand>();
    }

    /// <summary>A hand that presses at <paramref name="pressAt"/> from the widget's middle, its tip <paramref name="tipsBelow"/> under that middle.</summary>
    public static LongTapGuide LongTapHand(
        this SceneObject parent, string name, string tips, float tipsWidth = TipsWidth, Vector2 pressAt = default, float tipsBelow = TipsBelow)
    {
        var widget = parent.Group(name, HandSize, HandSize);
        Ripple(widget, pressAt);
        // The hand follows the press point but the tips do not: with pressAt (100, 50) the ripple
        // is at (100, 50), the hand at (135, -10), and the tips stay centred at (0, -170).
        widget.Icon("Hand", Icons.Hand, HandSize).At(pressAt.X + 35, pressAt.Y - 60);
        TipsLabel(widget, tipsWidth, tipsBelow).Text = tips;
        return widget.Add<LongTapGuide>();
    }

    /// <summary>A detached copy of each hand, for the scene's tutorial-hand maker.</summary>
    public static GuideUIManager HandMaker(this SceneObject parent)
    {
        // This root is never added to the parent, so the three templates stay out of the scene;
        // only the maker's own node goes into it.
        var templates = new RectNode("GuideTemplates");
        var maker = parent.Group("GuideUIManager", 0, 0).Add(new GuideUIManager
        {
            tapTemplate = templates.TapHand("TapGuide").Node,
            swipeTemplate = templates.SwipeHand("SwipeHand").Node,
            longTapTemplate = templates.LongTapHand("LongTapGuide", "").Node,
        });
        return maker;
    }

    private static RectNode SwipeHint(RectNode overlay)
    {
        var hint = overlay.Group("SliderScreen", 700, 400).AtBottom(0, 470);
        // The words are looked up here, once, while the overlay is built, so this call does not
        // follow a later change of language.
        hint.SwipeHand("Hand").Init(Engine.Localisation.Translations.Get("GuideSwipeTipsID"), isLeft: true);
        return hint;
    }

    private static void Ripple(SceneObject widget, Vector2 at = default) =>
        widget.Icon("Point", Flourishes.Glow, 110).Tinted(Palette.White.WithAlpha(0.8f)).At(at.X, at.Y);

    /// <summary>Dark words on the same cream plate as the level's own hint, readable over any room or toy.</summary>
    private static Label TipsLabel(SceneObject widget, float width = TipsWidth, float below = TipsBelow) =>
        widget.Plate("Tips", Palette.Cream, width, 104, 40).At(0, -below).Node.Add(new Label { FontSize = 42, Color = Palette.Ink });
}
