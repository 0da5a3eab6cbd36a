using Tangloo.Content.Toys;
using Tangloo.Drive.Measuring;
using Tangloo.Drive;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Content.Levels;

/// <summary>
/// A toy may be turned any way, so the ball round its turning point must stay between the slot row and the prop
/// buttons at every zoom step, or a player zooming in loses pieces behind them.
/// </summary>
public class ToyFitTests
{
    [Fact]
    public void EveryToyTurnedAnyWayFitsBetweenTheSlotRowAndThePropButtonsAtEveryZoomStep() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var games = new LevelGames(game);
        var misfits = ToyCatalogue.Slots.SelectMany(slot => Misfits(game, games, slot)).ToList();
        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    });

    private static IEnumerable<string> Misfits(TestGame game, LevelGames games, ToySlot slot)
    {
        games.Enter(slot, seed: 1);
        game.Until(() => GameState.IsStart, $"{slot.LevelName} to be played", 60);
        var ctrl = GameCtrl.Instance;
        var zoom = ctrl.currentLevelItem!.GetZoomTran;
        var camera = Camera.Main!;
        float slotsBottom = ctrl.tempSlot3DGroup.Node.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Node.ActiveInHierarchy)
            .SelectMany(renderer => Corners(renderer.Bounds))
            .Min(corner => camera.WorldToScreen(corner).Y);
        // Levels without props keep the row's place free all the same.
        float propsTop = ctrl.gameUI!.propBtns.Max(button => ((RectNode)button.Node).WorldRect.YMax);

        var pivot = zoom.Node.Position;
        float radius = zoom.Node.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Node.ActiveInHierarchy && renderer.Mesh != null && renderer.Node.Name != ToyShadow.Name)
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex => renderer.Node.TransformPoint(vertex)))
            .Max(point => Vector3.Distance(point, pivot));
        var shown = zoom.Ctrl!;
        float now = ZoomCtrl.Share(shown.BaseScaleValue, shown.AutoScaleValue);

        foreach (float step in zoom.scales)
        {
            var (top, bottom) = Extent(camera, pivot, radius * ZoomCtrl.Share(step, shown.AutoScaleValue) / now);
            if (top > slotsBottom || bottom < propsTop)
                yield return $"{slot.LevelName} {slot.Toy.Id} at zoom {step}: spans {bottom:0}-{top:0}, room {propsTop:0}-{slotsBottom:0}";
        }
    }

    /// <summary>The lowest and highest screen rows of a ball, from the rays that graze it.</summary>
    private static (float Top, float Bottom) Extent(Camera camera, Vector3 centre, float radius)
    {
        float distance = Vector3.Distance(camera.Node.Position, centre);
        float reach = radius * distance / MathF.Sqrt(MathF.Max(distance * distance - radius * radius, 1e-3f));
        var up = camera.Node.Rotation * Vector3.Up;
        return (camera.WorldToScreen(centre + up * reach).Y, camera.WorldToScreen(centre - up * reach).Y);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
