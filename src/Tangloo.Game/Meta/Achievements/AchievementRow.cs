/*
 * Pages badges through a fixed set of x positions. The constructor finds the nodes and hooks up
 * the buttons; Build must then run to fill the pool and show a page. After that the buttons drive
 * Move, which slides the old page out while the new one slides in. Copies of the template go round
 * between pool and slots: Fill takes one and dresses it, Return puts it back once it has slid
 * away.
 */
namespace Tangloo.Game.Meta;

/// <summary>
/// One paged row of badges in a clipped view: "LeftBtn" brings the next page in from the right, "RightBtn" the
/// previous one from the left.
/// </summary>
public sealed class AchievementRow
{
    private const float SlideDistance = 1000;
    private const float SlideSeconds = 0.5f;

    private static readonly Color LitText = new(0.94f, 0.58f, 0, 1);
    private static readonly Color GreyText = new(0.5f, 0.5f, 0.5f, 1);

    private readonly RectNode _view;
    private readonly Node _content;
    private readonly Node _template;
    private readonly float[] _slots;
    private readonly string _textPath;
    private readonly Node _left;
    private readonly Node _right;
    private readonly Stack<RectNode> _pool = new();
    private readonly RectNode?[] _shown;
    private List<AchievementItemData> _items = [];
    private int _page;
    private double _busyUntil = double.MinValue;

    public AchievementRow(RectNode view, float[] slots, string textPath)
    {
        _view = view;
        _slots = slots;
        _shown = new RectNode?[slots.Length];
        _textPath = textPath;
        _content = view.Find("Viewport/Content")!;
        _template = view.Find("AchievementItemPrefab")!;
        _left = view.Find("LeftBtn")!;
        _right = view.Find("RightBtn")!;
        _left.Get<Button>()!.Clicked.Add(Next);
        _right.Get<Button>()!.Clicked.Add(Previous);
    }

    public int Page => _page;

    public void Build(string title, List<AchievementItemData> items, int firstPage)
    {
        _view.Find("Title/TitleText")?.Get<Label>()?.Text = title;
        _template.SetActive(false);
        _content.DestroyChildren();
        // Two copies a slot, because the old and the new page are both on show during a slide.
        for (int i = 0; i < 2 * _slots.Length; i++)
            _pool.Push(MakeCopy());
        _left.SetActive(false);
        _right.SetActive(false);
        _items = items;
        if (items.Count == 0)
            return;

        _page = Math.Clamp(firstPage, 0, LastPage);
        for (int slot = 0; slot < _slots.Length; slot++)
            _shown[slot] = Fill(_page * _slots.Length + slot, _slots[slot]);
        RefreshButtons();
    }

    /// <summary>
    /// Counted from the last item's index: five items in two slots give (5 - 1) / 2 = 2, so pages 0
    /// to 2. Without items a single slot gives -1, which is raised to 0.
    /// </summary>
    private int LastPage => Math.Max(0, (_items.Count - 1) / _slots.Length);

    private void Next() => Move(+1);

    private void Previous() => Move(-1);

    private void Move(int step)
    {
        // A click during a slide is dropped, not kept for later.
        if (Time.Now < _busyUntil || _page + step < 0 || _page + step > LastPage)
            return;

        _busyUntil = Time.Now + SlideSeconds + 0.01f;
        _page += step;
        // With step +1, the slot at -200 sends its badge to -1200 while the next one comes in from
        // 800.
        for (int slot = 0; slot < _slots.Length; slot++)
        {
            if (_shown[slot] is { } outgoing)
                outgoing.TweenAnchoredX(_slots[slot] - step * SlideDistance, SlideSeconds).Eased(Ease.Linear).Then(() => Return(outgoing));
            // Null past the last item, so a half-filled last page leaves that slot empty and the
            // next slide skips it.
            var incoming = Fill(_page * _slots.Length + slot, _slots[slot] + step * SlideDistance);
            incoming?.TweenAnchoredX(_slots[slot], SlideSeconds).Eased(Ease.Linear);
            _shown[slot] = incoming;
        }

        RefreshButtons();
    }

    private void RefreshButtons()
    {
        bool isPaged = _items.Count > _slots.Length;
        _left.SetActive(isPaged && _page < LastPage);
        _right.SetActive(isPaged && _page > 0);
    }

    private RectNode? Fill(int index, float x)
    {
        if (index < 0 || index >= _items.Count)
            return null;

        var item = _items[index];
        // A used copy still carries its last badge, so position, lights and text are all set anew
        // below.
        var copy = _pool.Count > 0 ? _pool.Pop() : MakeCopy();
        copy.SetActive(true);
        copy.AnchoredPosition = new Vector2(x, 0);
        copy.Find("Light")?.SetActive(item.isUnlock);
        copy.Find("Gray")?.SetActive(!item.isUnlock);
        if (copy.Find(_textPath)?.Get<Label>() is { } text)
        {
            text.Text = item.description;
            text.Color = item.isUnlock ? LitText : GreyText;
        }

        return copy;
    }

    private void Return(RectNode copy)
    {
        copy.SetActive(false);
        _pool.Push(copy);
    }

    private RectNode MakeCopy()
    {
        var copy = (RectNode)_template.Clone(_content);
        copy.SetActive(false);
        return copy;
    }
}
