/*
 * Init looks up the content node and the scroll view; Show starts Fill, which waits a second and
 * then clones itemCount items. Show does not call Init, so Init must have run by the time the wait
 * ends, or Fill finds no content and adds nothing.
 */
using System.Collections;

namespace Tangloo.Game.Shell;

/// <summary>A list that fills itself with copies of its item a moment after it is shown.</summary>
public sealed class ScrollViewUIPanel : Component
{
    public int col = 2;
    public float itemHeight = 168;
    public int itemCount = 10;
    public float itemSpace = 10;
    public Node? itemPrefab;

    private Node? _content;
    private ScrollView? _scrollRect;
    private bool _isInit;

    public ScrollView? ScrollRect => _scrollRect;

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _content = Node.Find("Viewport/Content");
        _scrollRect = Node.Get<ScrollView>();
    }

    public void Show() => StartRoutine(Fill());

    /// <summary>
    /// Gives null when itemPrefab is unset, and Fill then adds nothing.
    /// </summary>
    public IScrollViewItem? CreateNewItem(Node parent) => itemPrefab?.Clone(parent).Get<IScrollViewItem>();

    private IEnumerator Fill()
    {
        yield return Wait.Seconds(1);
        if (_content == null)
            yield break;

        for (int i = 0; i < itemCount; i++)
            CreateNewItem(_content);
    }
}
