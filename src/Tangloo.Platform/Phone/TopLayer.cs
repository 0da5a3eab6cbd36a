using Tangloo.Kit;

namespace Tangloo.Platform;

/// <summary>The phone's own screens, above everything of the game and its input masks.</summary>
public static class TopLayer
{
    public const int Order = 30000;

    private static Canvas? _canvas;

    public static RectNode Root
    {
        get
        {
            if (!_canvas.Exists())
            {
                _canvas = Canvas.Create("PhoneScreens", Order);
                _canvas.Node.KeepAcrossScenes();
            }

            return _canvas.RectNode;
        }
    }

    /// <summary>A full-screen sheet of the phone's, on top of the others.</summary>
    public static Sheet Sheet(string name, Color? ground = null)
    {
        var sheet = new Sheet(name, ground);
        sheet.Root.SetParent(Root, keepWorldPose: false);
        sheet.Ground.Catching();
        return sheet;
    }
}
