/*
 * Measures each frame and shows the figures in a panel it builds in code. OnCreate settles which
 * instance stays and builds the panel; OnFrame then reads the toggle key, works out the frame
 * time, samples the recorders and rewrites the one stats label. The renderer's counters pass
 * through CounterRecorder.FirstCounted, which yields -1 for a missing or zero count, and
 * PerformanceText turns -1 into N/A. Only the instance held in the static field does this work.
 */
using static System.FormattableString;

namespace Tangloo.Game.DevTools;

/// <summary>
/// Frame rate, the renderer's counters and the memory in use, drawn above everything for the people who build the
/// game. One per process; it outlives scene loads and only test scenes carry it.
/// </summary>
public sealed class VornelPerformanceMonitor : Component
{
    private const float BytesPerMegabyte = 1_048_576;
    /// <summary>
    /// Build takes the height from here; panelRect gives the place and the width.
    /// </summary>
    private const float PanelHeight = 380;
    private const float Inset = 10;

    private static VornelPerformanceMonitor? instance;

    public bool showPanel = true;
    public Key toggleKey = Key.F1;
    public Color backgroundColor = new(0, 0, 0, 0.9f);
    public Color panelBorderColor = new(1, 1, 1, 0.3f);
    public bool enableTextShadow = true;
    public bool debugMode;
    public float fps;
    public float ms;
    public int drawCalls = -1;
    public int batches = -1;
    public int triangles;
    public int vertices;
    public int setPassCalls = -1;
    public float usedMemory;
    public Rect panelRect = new(10, 10, 360, 360);

    private readonly CounterRecorder drawCallsRecorder = new("Draw Calls Count", stats => stats.DrawCalls);
    /// <summary>
    /// With no read function the recorder is never valid, so this counter and the two other batch
    /// counters below leave batches at -1, shown as N/A.
    /// </summary>
    private readonly CounterRecorder batchesRecorder = new("Batches Count", null);
    private readonly CounterRecorder trianglesRecorder = new("Triangles Count", stats => stats.Triangles);
    private readonly CounterRecorder verticesRecorder = new("Vertices Count", stats => stats.Vertices);
    private readonly CounterRecorder setPassCallsRecorder = new("SetPass Calls Count", stats => stats.ShaderChanges);
    private readonly CounterRecorder totalDrawCallsRecorder = new("Total Draw Calls Count", null);
    private readonly CounterRecorder totalBatchesRecorder = new("Total Batches Count", null);
    private readonly CounterRecorder renderBatchesRecorder = new("Render Batches Count", null);

    private RectNode? _panel;
    private Label? _stats;

    public string StatsText => string.Join('\n',
        PerformanceText.Fps(fps, ms),
        PerformanceText.Count("Draw Calls", drawCalls),
        PerformanceText.Count("Batches", batches),
        PerformanceText.Count("SetPass Calls", setPassCalls),
        PerformanceText.Thousands("Triangles", triangles),
        PerformanceText.Thousands("Vertices", vertices),
        PerformanceText.Memory(usedMemory));

    public string DebugText => string.Join('\n',
        "<b>Debug Info:</b>",
        Invariant($"DrawCalls Recorder: {drawCallsRecorder.Valid}"),
        Invariant($"Batches Recorder: {batchesRecorder.Valid}"),
        "Velt Version: " + EngineVersion);

    private static string EngineVersion => typeof(Component).Assembly.GetName().Version?.ToString() ?? "";

    /// <summary>
    /// A recorder missing from this list would be neither sampled nor released. Each read makes a
    /// new array round the same recorders.
    /// </summary>
    private CounterRecorder[] Recorders =>
    [
        drawCallsRecorder, batchesRecorder, trianglesRecorder, verticesRecorder, setPassCallsRecorder,
        totalDrawCallsRecorder, totalBatchesRecorder, renderBatchesRecorder,
    ];

    /// <summary>Takes the last frame the renderer drew; without a window there is none, and every counter reads N/A.</summary>
    public void UpdateRenderingStats(RenderStats? stats)
    {
        foreach (var recorder in Recorders)
            recorder.Sample(stats);
        // With 120 draw calls the chain is 120, null and gives 120; with 0 it is 0, null and gives
        // -1, so an idle counter also reads N/A.
        drawCalls = CounterRecorder.FirstCounted(drawCallsRecorder, totalDrawCallsRecorder);
        batches = CounterRecorder.FirstCounted(batchesRecorder, totalBatchesRecorder, renderBatchesRecorder);
        triangles = CounterRecorder.FirstCounted(trianglesRecorder);
        vertices = CounterRecorder.FirstCounted(verticesRecorder);
        setPassCalls = CounterRecorder.FirstCounted(setPassCallsRecorder);
        if (debugMode && Time.Frame % 60 == 0)
            LogStats();
    }

    private void LogStats() => Log.Info(string.Join('\n',
        "[VornelPerformanceMonitor] Stats Update:",
        Invariant($"  - DrawCalls: {drawCalls} (Recorder Valid: {drawCallsRecorder.Valid})"),
        Invariant($"  - Batches: {batches} (Recorder Valid: {batchesRecorder.Valid})"),
        Invariant($"  - Triangles: {triangles} (Recorder Valid: {trianglesRecorder.Valid})"),
        Invariant($"  - Vertices: {vertices} (Recorder Valid: {verticesRecorder.Valid})"),
        Invariant($"  - SetPassCalls: {setPassCalls} (Recorder Valid: {setPassCallsRecorder.Valid})")));

    private void InitializeProfilerRecorders()
    {
        if (!debugMode)
            return;

        CounterRecorder[] order =
        [
            drawCallsRecorder, totalDrawCallsRecorder, batchesRecorder, totalBatchesRecorder, renderBatchesRecorder,
            trianglesRecorder, verticesRecorder, setPassCallsRecorder,
        ];
        // Matched to order by index, so both arrays need the same sequence and length.
        string[] names =
        [
            "drawCallsRecorder", "totalDrawCallsRecorder", "batchesRecorder", "totalBatchesRecorder", "renderBatchesRecorder",
            "trianglesRecorder", "verticesRecorder", "setPassCallsRecorder",
        ];
        Log.Info(string.Join('\n', order.Select((recorder, i) => Invariant($"  - {names[i]}.Valid: {recorder.Valid}"))
            .Prepend("[VornelPerformanceMonitor] Profiler recorders initialised")));
    }

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            // The first instance stays; a later one goes before it builds a panel, and OnDestroy
            // leaves the static field alone for it.
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        InitializeProfilerRecorders();
        Build();
    }

    protected override void OnFrame()
    {
        if (instance != this)
            return;
        // The key is read here and not on the panel, so it still works while the panel is hidden.
        if (Keyboard.WasPressed(toggleKey))
            showPanel = !showPanel;

        // Unscaled time keeps slow motion out of the figures, and the floor stops a division by
        // zero. A delta of 0.02 s gives 50 fps and 20 ms.
        float delta = MathF.Max(Time.UnscaledDelta, 1e-6f);
        (fps, ms) = (1 / delta, delta * 1000);
        UpdateRenderingStats(RenderStats.Last);
        // Counts the managed heap only and forces no collection; textures and other native memory
        // are not in it.
        usedMemory = GC.GetTotalMemory(false) / BytesPerMegabyte;
        _panel?.SetActive(showPanel);
        _stats?.Text = StatsText;
    }

    protected override void OnDestroy()
    {
        foreach (var recorder in Recorders.Where(recorder => recorder.Valid))
            recorder.Release();
        if (instance == this)
            instance = null;
    }

    private void Build()
    {
        // The frame reaches 2 units past the ground on each side and shows as the border: by
        // default 364 by 384 at (8, 8), with the ground at (10, 10).
        var frame = Place(new RectNode("Frame"), Node, panelRect.X - 2, panelRect.Y - 2, panelRect.Width + 4, PanelHeight + 4);
        frame.Add(new Image { PlainFill = true, Color = panelBorderColor });
        // The frame holds everything below, so switching it off hides the whole panel.
        _panel = frame;
        var ground = Place(new RectNode("Panel"), frame, 2, 2, panelRect.Width, PanelHeight);
        ground.Add(new Image { PlainFill = true, Color = backgroundColor });

        float width = panelRect.Width - 2 * Inset;
        Line(ground, "Title", "<b>Performance Monitor (Desktop)</b>", 18, Inset, width, 30);
        Rule(ground, Inset + 34, width);
        // Only this label is kept, because the others are written once; a later change of
        // toggleKey or debugMode does not reach them.
        _stats = Line(ground, "Stats", StatsText, 26, Inset + 44, width, 210);
        if (debugMode)
            Line(ground, "Debug", DebugText, 12, Inset + 258, width, 58).Color = new Color(0.7f, 0.7f, 0.7f, 1);
        // Offsets are counted from the ground's top: the stats end at 264, the debug text fills
        // 268 to 326, and the hint ends at 364 of 380.
        Rule(ground, Inset + 320, width);
        Line(ground, "Hint", PerformanceText.Hint(toggleKey), 16, Inset + 326, width, 28);
    }

    private static Label Line(RectNode parent, string name, string text, float size, float top, float width, float height)
    {
        var line = Place(new RectNode(name), parent, Inset, top, width, height);
        return line.Add(new Label { Text = text, FontSize = size, Color = Color.White, Alignment = Alignment.TopLeft, Wraps = false, LineSpacing = 1.1f });
    }

    private static void Rule(RectNode parent, float top, float width) =>
        Place(new RectNode("Line"), parent, Inset, top, width, 1).Add(new Image { PlainFill = true, Color = new Color(1, 1, 1, 0.2f) });

    /// <summary>Top-left placement in the parent, y downwards, as a screen counts.</summary>
    private static RectNode Place(RectNode node, Node parent, float left, float top, float width, float height)
    {
        parent.AddChild(node);
        node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
        node.Pivot = new Vector2(0, 1);
        node.Size = new Vector2(width, height);
        // Anchor and pivot sit at the top left, where y grows upwards, so top is negated: a top of
        // 44 becomes y = -44.
        node.AnchoredPosition = new Vector2(left, -top);
        return node;
    }
}
