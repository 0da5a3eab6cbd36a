using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Drive.Hanging;

/// <summary>Whether a player sees a piece whole where it stands: inside the screen's sides and above the prop buttons.</summary>
public static class PieceSight
{
    /// <summary>The pieces of the model whose screen box leaves the room between the screen's sides and the top of the prop buttons.</summary>
    public static List<BaseKnitBoll> OutOfSight(Node model)
    {
        var camera = Camera.Main!;
        float propsTop = GameCtrl.Instance.gameUI!.propBtns.Max(button => ((RectNode)button.Node).WorldRect.YMax);
        return [.. model.Children
            .Where(child => child.ActiveSelf && child.IsAlive)
            .Select(child => child.Get<BaseKnitBoll>())
            .OfType<BaseKnitBoll>()
            .Where(ball => ball.knitData.parentKnit == null && !ball.IsCollected && ball.GetMeshRenderer.Mesh != null)
            .Where(ball => !IsInSight(camera, ball, propsTop))];
    }

    private static bool IsInSight(Camera camera, BaseKnitBoll ball, float propsTop)
    {
        var renderer = ball.GetMeshRenderer;
        var points = renderer.Mesh!.Vertices.Select(vertex => camera.WorldToScreen(renderer.Node.TransformPoint(vertex))).ToList();
        return points.Min(point => point.Y) >= propsTop && points.Min(point => point.X) >= 0 && points.Max(point => point.X) <= Screen.Width;
    }
}
