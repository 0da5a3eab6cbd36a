/*
 * Covers what panels share: the bounce on show and hide, the click and buzz of buttons, and the
 * tidying of a panel's children by CreatePanel. Most tests build a canvas and a panel by hand,
 * step frames for a fixed time and then look at node state, or at sounds and haptics gathered
 * through the Mixer and Haptics events. Those handlers are attached before the tap, as they only
 * hear what happens afterwards.
 */
using Tangloo.Content.Shell;
using Tangloo.Content;
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class PanelBaseTests
{
    [Fact]
    public void AShownPanelTakesTapsOnlyAfterItsBounceAndAHiddenOneCanComeBack() => Isolated.Run(() =>
    {
        var box = Open();
        var steps = new List<string>();
        box.Node.SetActive(false);
        box.ShowPanel(() => steps.Add("shown"));
        Assert.True(box.Node.ActiveSelf);
        Assert.False(box.PanelCanvasGroup.Interactable);
        // The bounce must end between 0.25 and 0.35 s. Until then the callback has not run and the
        // group takes no taps.
        Frames.Run(0.25f);
        Assert.Empty(steps);
        Frames.Run(0.1f);
        Assert.Equal(["shown"], steps);
        Assert.True(box.PanelCanvasGroup.Interactable);

        box.HidePanel(() => steps.Add("hidden"), false);
        Frames.Run(0.25f);
        Assert.Equal(["shown", "hidden"], steps);
        // Hiding with false leaves the node inactive but alive, which is what lets the same box be
        // shown again below.
        Assert.False(box.Node.ActiveSelf);

        // Without an animation the panel has to be usable in the same call, with no frame stepped
        // in between.
        box.OnShow(ShowType.None);
        Assert.Equal((true, 1f), (box.PanelCanvasGroup.Interactable, box.PanelCanvasGroup.Alpha));
    });

    [Fact]
    public void EveryButtonOfAPanelClicksAndBuzzesAndAnsweredBoxesCatchNoMoreTaps() => Isolated.Run(() =>
    {
        var sounds = new List<string>();
        Mixer.Started += voice => sounds.Add(voice.Clip.Name);
        var buzzes = new List<HapticPreset>();
        Haptics.Played += buzzes.Add;
        int confirmed = 0;
        var box = Open(new DialogueBoxHandle("Out of claw coins!", () => confirmed++, null));
        // Waits out the opening, as the button cannot be tapped before the canvas group is
        // interactable.
        Frames.Run(0.5f);

        var driver = new Driver();
        driver.Tap("ConfirmButton");
        Assert.Equal(1, confirmed);
        Assert.Equal(["ButtonClick"], sounds);
        Assert.Equal([HapticPreset.Selection], buzzes);
        Assert.Equal("Out of claw coins!", box.messageText.Text);
        // After the answer the button offers no tap point, so a second tap during the closing
        // cannot confirm twice.
        Assert.Null(Driver.TapPoint("ConfirmButton"));

        var home = Stage.Spawn("Home").AddChild(new RectNode("HomeBtn"));
        box.HideToTargetRect(home);
        Frames.Run(0.45f);
        Assert.False(box.Node.ActiveSelf);
    });

    /// <summary>
    /// The sound switch silences only the click and the vibrate switch only the buzz; the press
    /// itself counts once in each case.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ButtonClick", true)]
    [InlineData(0, 1, null, true)]
    [InlineData(1, 0, "ButtonClick", false)]
    public void AButtonOutsideAPanelGivesTheSameClickAndBuzzUnderTheirSwitches(int sound, int vibrate, string? clicked, bool buzzed) =>
        Isolated.Run(() =>
        {
            GameContent.Register();
            RadaVozoZidavuvu.Instance.Init(null);
            (GlobalSettings.SoundStatus, GlobalSettings.VibrateStatus) = (sound, vibrate);
            var sounds = new List<string>();
            Mixer.Started += voice => sounds.Add(voice.Clip.Name);
            var buzzes = new List<HapticPreset>();
            Haptics.Played += buzzes.Add;
            var canvas = Canvas.Create("Canvas", 10);
            Stage.Add(canvas.Node);
            var button = canvas.Node.AddChild(new RectNode("CoinBtn") { Size = new Vector2(300, 200) });
            // The button gets an image with a plain fill so that it has an area to tap without
            // loading a sprite.
            button.Add(new Image { PlainFill = true });
            int pressed = 0;
            button.Add(new Button()).Clicked.Add(() => pressed++);
            // TapBtn is the part under test: outside a panel it brings the click and the buzz.
            button.Add<TapBtn>();
            Frames.Run(0.5f);

            new Driver().Tap("CoinBtn");
            Assert.Equal(1, pressed);
            Assert.Equal(clicked == null ? [] : [clicked], sounds);
            Assert.Equal(buzzed ? [HapticPreset.Selection] : [], buzzes);
        });

    [Fact]
    public void TidyingAPanelPutsItsContentUnderTheInnerPanelOverADarkBackdropOnce() => Isolated.Run(() =>
    {
        var canvas = Canvas.Create("Canvas", 10);
        Stage.Add(canvas.Node);
        var panelNode = canvas.Node.AddChild(new RectNode("Panel") { Size = new Vector2(800, 600) });
        var title = panelNode.AddChild(new RectNode("Title") { AnchoredPosition = new Vector2(0, 200) });
        var body = panelNode.AddChild(new RectNode("Body"));
        var panel = panelNode.Add<Plain>();
        // Taken before the move, because the title's parent changes and its place on screen must
        // not.
        var titleAt = title.Position;

        panel.CreatePanel();
        // The second call must find the backdrop and inner panel already there. If it wrapped the
        // content again, the child lists below would not match.
        panel.CreatePanel();
        Assert.Equal(["BG", "BasePanel"], panelNode.Children.Select(child => child.Name));
        Assert.Same(panel.basePanel, panelNode.Children[1]);
        Assert.Equal([title, body], panel.basePanel.Children);
        Assert.Equal(titleAt, title.Position);
        Assert.Equal(panelNode.Size, panel.basePanel.Size);
        Assert.NotNull(panelNode.Get<CanvasGroup>());
        var backdrop = panelNode.Children[0].Require<Image>();
        Assert.Equal(BaseUIMono.BackdropColor, backdrop.Color);

        // Spoils the backdrop on purpose, so that SetMask has both a colour and a sprite to put
        // back.
        backdrop.Color = Color.White;
        backdrop.Sprite = new Sprite(new Texture(4, 4, () => []));
        panel.SetMask();
        Assert.Equal((null, BaseUIMono.BackdropColor), (backdrop.Sprite, backdrop.Color));
    });

    /// <summary>
    /// Builds a dialogue box on its own canvas and steps one frame so that its components have
    /// started. It does not show the box; with the default handle there is no message and no
    /// action.
    /// </summary>
    private static DialogueBoxUIPanel Open(DialogueBoxHandle handle = default)
    {
        GameContent.Register();
        RadaVozoZidavuvu.Instance.Init(null);
        var canvas = Canvas.Create("Canvas", 10);
        Stage.Add(canvas.Node);
        var box = DialogTemplates.DialogueBox().Clone(canvas.Node).Require<DialogueBoxUIPanel>();
        box.Initialized(handle);
        Frames.Step();
        return box;
    }

    /// <summary>
    /// Adds nothing of its own, so the tidying test sees only what BaseUIMono does.
    /// </summary>
    private sealed class Plain : BaseUIMono;
}
