/*
 * Draws one list entry and reports clicks on it. UpdateView sets the whole state at once,
 * SetComplete can change the completion mark alone later, and UpdateMovingState rescales the entry
 * as the list scrolls. Child nodes are looked up by name on first use and kept, and a missing one
 * is skipped.
 */
namespace Tangloo.Game.Meta;

/// <summary>One entry of the challenge list: lit and numbered when open, grey with its condition when locked.</summary>
public sealed class RollItemUI : Component
{
    private Label? _text;
    private Node? _grayTrans;
    private Node? _lightTrans;
    private Node? _difficultyTrans;
    private Node? _completeTrans;
    private Button? _btn;

    public int Id { get; private set; }
    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// Looked up on demand, so UpdateView does not depend on a setup step having run first. A child
    /// that is not found stays null and is searched for again next time.
    /// </summary>
    private Label? TitleText => _text ??= Node.Find("Title")?.GetInChildren<Label>(includeInactive: true);
    private Node? Gray => _grayTrans ??= Node.Find("Gray");
    private Node? Light => _lightTrans ??= Node.Find("Light");
    private Node? Difficulty => _difficultyTrans ??= Node.Find("Difficulty");
    private Node? Complete => _completeTrans ??= Node.Find("Complete");
    private Button? Btn => _btn ??= Node.Get<Button>();

    public void UpdateView(int id, string txt, bool isUnlocked, int difficulty, bool isExistLevel, bool isComplete, Action<int>? onClick)
    {
        IsUnlocked = isUnlocked;
        TitleText?.Text = txt;
        TitleText?.Node.SetActive(isUnlocked);
        Gray?.SetActive(!isUnlocked);
        Light?.SetActive(isUnlocked);
        var marks = Difficulty?.Children ?? [];
        // The first marks up to the difficulty are shown: 1 lights only the first, 0 none.
        for (int i = 0; i < marks.Count; i++)
            marks[i].SetActive(i < difficulty);
        Gray?.GetInChildren<Label>(includeInactive: true)?.Text = isExistLevel ? txt : Translations.Get("ComingSoonID");
        // Old handlers are removed before the new one is added; otherwise each update would make
        // one click fire once more.
        Btn?.Clicked.Clear();
        Id = id;
        SetComplete(isComplete);
        if (isUnlocked && onClick != null)
            Btn?.Clicked.Add(() => onClick(id));
    }

    public void SetComplete(bool isComplete) => Complete?.SetActive(isComplete);

    /// <summary>Full size a little over the focus mark, shrinking to normal 200 away from it.</summary>
    public void UpdateMovingState(Vector3 targetPosition, float space)
    {
        // At the mark t is 0 and the scale 1.1; with a space of 200, a distance of 100 gives 1.05,
        // and 200 or more gives 1.0. The space is a divisor and must not be 0.
        float t = Maths.Clamp01(Vector3.Distance(Node.Position, targetPosition) / space);
        Node.LocalScale = new Vector3(1.1f - 0.1f * t);
    }
}
