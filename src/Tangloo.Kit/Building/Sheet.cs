namespace Tangloo.Kit;

/// <summary>The frame of every panel: a root that fills the screen, the dim "BG" behind and the content "BasePanel".</summary>
public class Sheet
{
    public Sheet(string name, Color? ground = null)
    {
        Root = new RectNode(name).Stretch().With(new CanvasGroup());
        Ground = Root.Veil("BG", ground ?? Palette.Dim);
        Body = Root.Group("BasePanel");
    }

    public RectNode Root { get; }
    public Image Ground { get; }

    /// <summary>"BasePanel", which holds everything but the ground.</summary>
    public RectNode Body { get; }
}
