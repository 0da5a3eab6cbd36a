namespace Tangloo.Engine.UI;

/// <summary>Draws the graphics below it in tree order. A root canvas fills the screen; a disabled one shows nothing.</summary>
public sealed class Canvas : Component, IQuadSource
{
    private readonly Painter _painter = new();

    /// <summary>Pixels of the display to one of the game's screen. Set by the host; text is painted to suit.</summary>
    public static float PixelDensity { get; set; } = 1;

    public int Order { get; set; }

    /// <summary>Lifts a canvas that lies within another out of the tree order, to its own <see cref="Order"/>.</summary>
    public bool OverridesOrder { get; set; }

    public bool CatchesPointer { get; set; } = true;

    public bool IsRoot => Node.Parent?.GetInParent<Canvas>() == null;

    internal static ActiveSet<Canvas> All { get; } = new();

    internal bool IsOwnLayer => OverridesOrder || IsRoot;

    /// <summary>A detached root canvas, already the size of the screen.</summary>
    public static Canvas Create(string name, int order)
    {
        var canvas = new RectNode(name).Add(new Canvas { Order = order });
        canvas.FillScreen();
        return canvas;
    }

    public void Fill(QuadBatch batch)
    {
        if (IsOwnLayer)
            _painter.PaintLayer(Node, batch);
    }

    protected internal override void OnEnable()
    {
        if (IsRoot && Node is RectNode)
            FillScreen();
        All.Add(this);
        DrawList.Add(this);
    }

    protected internal override void OnDisable()
    {
        All.Remove(this);
        DrawList.Remove(this);
    }

    private void FillScreen()
    {
        RectNode.Size = Screen.Size;
        RectNode.Position = (Screen.Size * RectNode.Pivot).WithZ(0);
    }
}
