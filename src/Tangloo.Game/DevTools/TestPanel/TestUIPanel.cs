/*
 * Builds a test panel's buttons and text lines from the ITestAction on the same node. OnCreate
 * finds the parts and takes the driver's lists, OnFirstFrame builds the controls and raises
 * onInitCompete, and OnFrame rewrites the lines from their getText delegates. Ids tie the driver's
 * entries to their controls, so they should be unique within each list.
 */
using System.Globalization;

namespace Tangloo.Game.DevTools;

/// <summary>
/// Turns the driver beside it into a scrolling column of buttons and live lines. The driver's lists are asked for once;
/// the lines refresh every frame.
/// </summary>
public sealed class TestUIPanel : Component
{
    public const string ButtonPath = "Scroll View/Button";
    public const string ContentPath = "Scroll View/Viewport/Content";

    private static readonly Vector2 LineSize = new(200, 50);

    public Button? buttonTemplate;
    public Node? content;
    public ITestAction? testAction;
    public List<TestView>? views;
    public List<TestItem> testItems = [];
    /// <summary>
    /// Raised once all buttons and lines exist, so GetButtonById and GetTextById can be used from
    /// then on. Without a driver it is not raised.
    /// </summary>
    public Signal onInitCompete = new();

    private readonly Dictionary<int, Button> _dictBtn = [];
    private readonly Dictionary<int, Label> _dictView = [];

    public void CreateBtn(TestItem item)
    {
        var copy = buttonTemplate!.Node.Clone(content);
        var button = copy.Require<Button>();
        button.Clicked.Add(item.onClick);
        copy.GetInChildren<Label>(includeInactive: true)?.Text = item.name;
        copy.Name = "Btn_" + item.id.ToString(CultureInfo.InvariantCulture);
        copy.SetActive(true);
        // A repeated id leaves both buttons on screen, but GetButtonById then returns the later
        // one.
        _dictBtn[item.id] = button;
    }

    public Label CreateText(string name, string text, Node parent)
    {
        var line = new RectNode(name) { Size = LineSize };
        parent.AddChild(line);
        return line.Add(new Label { Text = text, Color = Color.Black, ShrinksToFit = true, Alignment = Alignment.Center });
    }

    public Button? GetButtonById(int id) => _dictBtn.GetValueOrDefault(id);

    /// <summary>
    /// The line is looked up again by node name under the content, so renaming it or moving it
    /// elsewhere makes this return null.
    /// </summary>
    public Label? GetTextById(int id) =>
        _dictView.TryGetValue(id, out var line) ? content?.Find(line.Node.Name)?.Get<Label>() : null;

    protected override void OnCreate()
    {
        testAction = Node.Get<ITestAction>();
        buttonTemplate = Node.Find(ButtonPath)?.Get<Button>();
        content = Node.Find(ContentPath);
        if (testAction == null)
            return;

        views = testAction.GetViews();
        testItems = testAction.GatActions();
    }

    protected override void OnFirstFrame()
    {
        if (testAction == null)
        {
            Log.Error("testAction is null");
            return;
        }

        foreach (var item in testItems)
            CreateBtn(item);
        // A driver with no live lines may return null from GetViews, which counts as an empty
        // list.
        foreach (var view in views ?? [])
            CreateView(view);
        onInitCompete.Raise();
    }

    protected override void OnFrame()
    {
        foreach (var view in views ?? [])
            _dictView.GetValueOrDefault(view.id)?.Text = view.getText();
    }

    private void CreateView(TestView view)
    {
        // Unlike buttons, a line with a repeated id is refused: the first keeps its place and the
        // second gets no line.
        if (_dictView.ContainsKey(view.id))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "TestUIPanel: View with id {0} already exists.", view.id));
            return;
        }

        // Id 3 gives the node name "3_Text", which GetTextById relies on to find the line.
        string name = view.id.ToString(CultureInfo.InvariantCulture) + "_Text";
        _dictView[view.id] = CreateText(name, view.getText(), content!);
    }
}
