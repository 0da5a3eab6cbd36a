/*
 * Runs one full-window ad from opening to close. Open builds the card, then OnFrame adds up the
 * time, completes the ad once Length is reached, refreshes the bar and status, and closes the card
 * itself where the switches ask for it. The Collect button, the cross and the automatic close
 * share Close. AdLibrary hears Completed when a rewarded card has run its time, and Closed when
 * the card goes, whether or not it paid.
 */
using System.Globalization;
using Tangloo.Kit;

namespace Tangloo.Platform;

/// <summary>A full-window house ad. The rewarded one pays after its countdown; closing it sooner pays nothing.</summary>
public sealed class HouseAdCard : Component
{
    /// <summary>
    /// Applies to the Watch outcome, leaving the finished card on screen for half a second.
    /// </summary>
    private const float AutoCloseDelay = 0.5f;

    private AdLibrary _library = null!;
    private AdPlacement _placement = null!;
    private PhoneSwitches _switches = null!;
    private Label _status = null!;
    private Image _bar = null!;
    private Button _collect = null!;
    private float _elapsed;
    /// <summary>
    /// A count that ShowProgress cannot compute, so its first call writes the status text.
    /// </summary>
    private int _shownSeconds = -1;

    public AdKind Kind { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>How long until it pays, or for a break card until it closes by itself.</summary>
    private float Length => _switches.AdSeconds;

    public static HouseAdCard Open(AdLibrary library, AdPlacement placement, AdKind kind, PhoneSwitches switches)
    {
        var sheet = TopLayer.Sheet("HouseAd", Palette.Ink.Shaded(0.3f));
        // The fields are filled before Build runs, because Build and ShowProgress read Kind and
        // the switches.
        var card = sheet.Root.Add(new HouseAdCard { _library = library, _placement = placement, Kind = kind, _switches = switches });
        card.Build(sheet);
        return card;
    }

    public void Close()
    {
        // Buttons and the frame timer both lead here; a card that is no longer alive must not
        // report its close to the library again.
        if (!IsAlive)
            return;

        Node.Destroy();
        _library.Closed(_placement);
    }

    protected override void OnFrame()
    {
        _elapsed += Time.UnscaledDelta;
        // The IsComplete check keeps the reward from being reported again on later frames.
        if (!IsComplete && _elapsed >= Length)
            Complete();
        // Runs after Complete, so the status text of this same frame already shows the finished
        // state.
        ShowProgress();
        if (AutoCloses())
            Close();
    }

    private void Build(Sheet sheet)
    {
        bool rewarded = Kind == AdKind.Rewarded;
        var card = sheet.Body.Plate("Card", Palette.Cream, 860, 1180, 64).At(0, 40);
        card.Ribbon("Title", rewarded ? "Tangloo Studio" : "A cosy break", rewarded ? Palette.Purple : Palette.Teal, 600);
        card.Rays("Glow", 560, Palette.Gold).At(0, 230).Spinning(-12);
        card.Icon("Toy", rewarded ? Icons.YarnBall : Icons.Sofa, 320).At(0, 230).Bobbing();
        card.Heading("Headline", rewarded ? "Knit a little joy every day" : "Time for a cosy stretch!", 58, 740)
            .At(0, -30);
        card.Text("Line", rewarded ? "Stay to the end of this card for your reward." : "Thank you for playing Tangloo.", 40, 720)
            .At(0, -140);
        _bar = card.ProgressBar("Progress", rewarded ? Palette.Green : Palette.Teal, 620).At(0, -250).BarFill();
        _status = card.Text("Status", "", 40, 720).At(0, -330);
        _collect = card.Button("CollectBtn", "Collect", Palette.Green, 420, 150, Icons.Gift).At(0, -470);
        // Stays hidden until Complete turns it on, which happens for the rewarded card alone.
        _collect.Node.SetActive(false);
        _collect.Clicked.Add(Close);
        sheet.Root.CloseButton("AdCloseBtn").AtTopRight(110, 110).Clicked.Add(Close);
        ShowProgress();
    }

    private void Complete()
    {
        // Set for both kinds, since a break card's status text and automatic close depend on it
        // too.
        IsComplete = true;
        if (Kind != AdKind.Rewarded)
            return;

        _library.Completed(_placement);
        _collect.Node.SetActive(true);
    }

    private void ShowProgress()
    {
        // A length of zero shows a full bar instead of dividing by zero.
        _bar.FillAmount = Length > 0 ? _elapsed / Length : 1;
        // Rounds up, so 4.2 seconds into a length of 5 shows 1, and 0 appears once the time is up.
        int seconds = (int)MathF.Ceiling(MathF.Max(0, Length - _elapsed));
        // Skips the rewrite while the whole second is unchanged. Zero is let through, so the text
        // can still switch to its finished wording.
        if (seconds == _shownSeconds && _shownSeconds > 0)
            return;

        _shownSeconds = seconds;
        _status.Text = (Kind, IsComplete) switch
        {
            (AdKind.Rewarded, true) => "Reward earned! Tap Collect.",
            (AdKind.Rewarded, false) => string.Format(CultureInfo.InvariantCulture, "Reward in {0} s", seconds),
            (_, true) => "Tap the cross to go on.",
            _ => string.Format(CultureInfo.InvariantCulture, "Back to the game in {0} s", seconds),
        };
    }

    /// <summary>
    /// With a length of 5, Watch closes at 5.5 seconds, and CloseEarly at 1.5, before any reward.
    /// Under other outcomes a break card closes on completion, while a rewarded one waits for a
    /// tap.
    /// </summary>
    private bool AutoCloses() => _switches.AdOutcome switch
    {
        AdOutcome.Watch => IsComplete && _elapsed >= Length + AutoCloseDelay,
        AdOutcome.CloseEarly => _elapsed >= Length * 0.3f,
        _ => Kind == AdKind.Interstitial && IsComplete,
    };
}
