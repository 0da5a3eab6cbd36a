/*
 * Shows a balance and lets short texts rise from it. A subclass names the label, supplies the
 * balance and words each change. BeginShow activates the node and makes it visible once the
 * player's record exists, Hide undoes both, and ShowTextEffect plays a change and refreshes the
 * count. Finished texts go back into a queue for reuse.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>A banner with a count, and a text that rises from it for every change. The last one made is the one shown.</summary>
public abstract class CardBanner<TSelf> : Component
    where TSelf : CardBanner<TSelf>
{
    private readonly Queue<RectNode> _textEffectQueue = new();
    private Label? _numText;
    private RectNode? _textEffectPrefab;
    private bool _isInited;

    /// <summary>
    /// Each subclass passes itself as TSelf and so has an Inst of its own; two kinds of banner do
    /// not replace each other.
    /// </summary>
    public static TSelf? Inst { get; private set; }

    protected CanvasGroup Group { get; private set; } = null!;

    protected abstract string CountName { get; }

    protected abstract int Balance { get; }

    public void RefreshText()
    {
        // Before OnCreate the label has not been looked up, so the call does nothing.
        if (_isInited)
            _numText?.Text = Balance.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows and refreshes the banner once the player's record is there.</summary>
    public void BeginShow()
    {
        Node.SetActive(true);
        RefreshText();
        StartRoutine(ShowWhenLoaded());
    }

    public void Hide()
    {
        Node.SetActive(false);
        // Alpha stays 0 through the next BeginShow until the record is there, so no early count is
        // seen.
        Group.Alpha = 0;
    }

    public void ShowTextEffect(int num)
    {
        if (_textEffectPrefab == null)
        {
            RefreshText();
            return;
        }

        // A new text is cloned only when none is idle: three changes within half a second make
        // three, and later ones reuse them.
        if (!_textEffectQueue.TryDequeue(out var text))
            text = (RectNode)_textEffectPrefab.Clone(Node);
        text.LocalPosition = Vector3.Zero;
        text.GetInChildren<Label>(includeInactive: true)?.Text = Describe(num);
        text.SetActive(true);
        var group = text.GetOrAdd<CanvasGroup>();
        // A reused text comes back faded out, so its alpha is set to full again.
        group.Alpha = 1;
        // The fade waits 0.3 seconds and takes 0.2, ending with the half-second rise, after which
        // the text is queued again.
        group.TweenFade(0, 0.2f).Delayed(0.3f).Eased(Ease.InOutQuad);
        text.TweenAnchoredY(100, 0.5f).Then(() =>
        {
            text.SetActive(false);
            _textEffectQueue.Enqueue(text);
        });
        RefreshText();
    }

    protected abstract string Describe(int num);

    protected override void OnCreate()
    {
        Inst = (TSelf)this;
        _numText = Node.Find(CountName)?.Get<Label>();
        _textEffectPrefab = Node.Find("TextEffectPrefab") as RectNode;
        _textEffectPrefab?.SetActive(false);
        Group = Node.GetOrAdd<CanvasGroup>();
        _isInited = true;
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A newer banner may have taken the place already; only the current one clears it.
        if (Inst == this)
            Inst = null;
    }

    private IEnumerator ShowWhenLoaded()
    {
        yield return Wait.Until(() => GlobalData.PlayerData != null);
        Group.Alpha = 1;
        RefreshText();
        Node.SetActive(true);
    }
}
