/*
 * These tests cover the authoring previews: the piece clipped along a drawn path, the marker that
 * picks a bridge from a mesh name, the material and selection previews, and the box colour bench.
 * Bench tests open a TestGame on a scene, step or wait so components can act, then read state from
 * the Stage. The marker and selection tests need no running game and build bare nodes by hand.
 * PreviewMaterialManager.Instance and GlobalPreview.Instance are shared singletons, so each body
 * runs inside Isolated.Run.
 */
using Tangloo.Content.Board;
using Tangloo.Content.DevTools.Authoring;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Tests.Game.DevTools.Authoring;

public class AuthoringPreviewTests
{
    [Fact]
    public void SpaceCutsThePieceAwayFromTheTopDownWhileTheBeadFollowsThePath() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: PreviewBench.Scene);
        game.Wait(0.5f);
        var path = Stage.Find<DrawPath>()!;
        Assert.True(path.vertices.Length > 50, $"{path.vertices.Length} points");
        // The line is drawn from the same points the bead follows, so a differing count would mean
        // the path shown is not the path travelled.
        Assert.Equal(path.vertices.Length, path.Node.Child(DrawPath.LineName).Require<LineRenderer>().PointCount);
        Assert.Equal(Enumerable.Range(0, YarnMaterials.Config.materials.Length).Select(i => PreviewMaterial.SwatchPrefix + i),
            Stage.FindAll<MaterialImage>().Select(image => image.Node.Name));
        var bead = path.target!;
        var start = bead.Position;

        // The key is held across one step so that a frame sees it down. Releasing it before that
        // step could hide the press.
        Keyboard.Press(Key.Space);
        game.Step();
        Keyboard.Release(Key.Space);
        game.Wait(1);
        var material = path.meshRenderer!.Material;
        float early = material.GetFloat(ShaderProperty.Clip);
        // The clip value is sampled about 1, 5 and 9 seconds after the press. The first two
        // samples prove it falls, and the last proves it has come to rest on clipLimit.X, the
        // lower end.
        game.Wait(4);
        float later = material.GetFloat(ShaderProperty.Clip);
        game.Wait(4);

        Assert.InRange(early, path.clipLimit.X, path.clipLimit.Y);
        Assert.True(later < early, $"the cut moves down, {early} to {later}");
        Assert.Equal(path.clipLimit.X, material.GetFloat(ShaderProperty.Clip), 3);
        Assert.Equal(1, material.GetFloat(ShaderProperty.ClipMax));
        Assert.Equal(new Vector4(0, 0, -1, 1), material.GetVector(ShaderProperty.ClipNormal));
        // The vertices are local to the path's node while the bead's Position is compared in world
        // space, so the last vertex goes through TransformPoint first. The bead must end within a
        // thousandth of a unit of it.
        Assert.True(Vector3.Distance(bead.Position, path.Node.TransformPoint(path.vertices[^1])) < 1e-3f);
        Assert.NotEqual(start, bead.Position);
        Assert.Empty(game.Log.Errors);
    });

    [Theory]
    [InlineData("niukou1", nameof(ButtonLinkBridge), null)]
    [InlineData("maoxian_niukou2", nameof(YarnPointLinkBridge), null)]
    [InlineData("maoxian12", nameof(LineLinkBridge), null)]
    [InlineData("box3", null, "类型转换失败,请添加box3")]
    [InlineData("maoxianA", null, "类型转换失败,请添加maoxianA")]
    public void TheMarkerAddsTheStrandTheMeshNameCallsFor(string meshName, string? kind, string? error) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var node = new Node("Strand");
        node.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.2f).Named(meshName) });
        node.Add(new BoxCollider());
        var mark = node.Add(new MarkBridge());
        // A second marker is added on purpose: AutoAddCommonComponent and Check must leave one,
        // and its removal heads the error log in each case.
        node.Add(new MarkBridge());

        mark.AutoAddCommonComponent();
        mark.Check();

        // SingleOrDefault throws when there are two bridges, so this also proves that at most one
        // was added. An unrecognised mesh name gives null, which matches a null kind.
        Assert.Equal(kind, node.GetAll<BaseLinkBridge>().SingleOrDefault()?.GetType().Name);
        Assert.Single(node.GetAll<MarkBridge>());
        // The single box collider put on above survives only when the name is not recognised. With
        // a bridge added, the node no longer has exactly one collider.
        Assert.Equal(kind == null, node.GetAll<Collider>().Count == 1);
        // An unrecognised name is reported three times over the two calls, so the comparison fixes
        // the number and order of messages as well as their text.
        Assert.Equal(["自动删除多余的MarkBridge", .. error == null ? Array.Empty<string>() : [error, error, error]], log.Errors);
        if (node.Get<LineLinkBridge>() is { } line)
        {
            // The length comes from the number in the mesh name: maoxian12 gives Length8 + 4, as 8
            // + 4 = 12.
            Assert.Equal(LineLinkBridge.LineLinkBridgeType.Length8 + 4, line.linkBridgeType);
            mark.SetBridgeNoRotate();
            Assert.False(line.isHingeJoints);
            mark.SetBridgeCanRotate();
            Assert.True(line.isHingeJoints);
        }
    });

    [Fact]
    public void ThePreviewsKeepOnlyTheMaterialsGivenAndTheSelectionStaysClosed() => Isolated.Run(() =>
    {
        var (red, blue) = (YarnMaterials.Yarn(YarnColour.Red), YarnMaterials.Yarn(YarnColour.Blue));
        // Null entries are dropped and the order of the rest is kept. The second Initialize
        // replaces the list instead of adding to it, leaving blue alone.
        PreviewMaterialManager.Instance.Initialize([null, red, null, blue]);
        Assert.Equal([red, blue], PreviewMaterialManager.Instance.usedMaterials);
        PreviewMaterialManager.Instance.Initialize([blue]);
        Assert.Equal([blue], PreviewMaterialManager.Instance.usedMaterials);

        var strand = new Node("Strand").Add(new LineLinkBridge());
        var block = new Node("Block").Add(new CubeNode());
        strand.nodes.Add(block);
        strand.shelterNodes.Add(block);
        // The block is in both of the strand's lists, yet neither query reports it while the tool
        // is closed. IsSelectSelf does not depend on the tool being open.
        GlobalPreview.Instance.selectTarget = strand;
        Assert.False(GlobalPreview.Instance.IsOpenTool);
        Assert.False(GlobalPreview.Instance.IsShelterNode(block) || GlobalPreview.Instance.IsInsertNode(block));
        Assert.True(GlobalPreview.Instance.IsSelectSelf(strand));
    });

    [Fact]
    public void ALevelHandsItsYarnMaterialsToTheMaterialPreview() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => Tangloo.Game.Shell.GameState.IsStart, "the first level starts");
        var yarns = PreviewMaterialManager.Instance.usedMaterials;
        Assert.NotEmpty(yarns);
        // Position matters here: the preview's entry at each index must be the very object
        // GameConfig returns for that index. A failed lookup becomes null and so cannot match a
        // material.
        Assert.All(yarns.Index(), entry =>
            Assert.Same(entry.Item, Tangloo.Game.Levels.GameConfig.TryGetYarnMaterial(entry.Index, out var yarn) ? yarn : null));
    });

    [Fact]
    public void TwelveColoursLayOutOpenEmptyBoxesInRowsOfFiveFiveAndTwo() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: BoxColourBench.Scene);
        game.Step();
        var bench = Stage.Find<TestShowBox>()!;
        var boxes = bench.Node.Children;
        Assert.Equal(YarnMaterials.Config.keys, boxes.Select(box => box.Name));
        // GroupBy keeps rows in the order first met, so twelve boxes must read 5, 5, 2 from the
        // top row down.
        Assert.Equal([5, 5, 2], boxes.GroupBy(box => box.LocalPosition.Y).Select(row => row.Count()));
        // Index 7 is row 7 / 5 = 1 and column 7 % 5 = 2, hence two spacings across and one row
        // down.
        Assert.Equal(new Vector3(2 * bench.spaceX, -TestShowBox.RowSpacing, 0), boxes[7].LocalPosition);
        Assert.All(boxes, box => Assert.False(box.Child(TestShowBox.LidPath).ActiveSelf || box.Child(TestShowBox.SlotRootPath).ActiveSelf));
        // The colour goes into the body's second material slot. Index 11 is the last of the
        // twelve, so a shifted index would show up here.
        Assert.Equal(YarnMaterials.Config.materials[11], boxes[11].Child(TestShowBox.BodyPath).Require<MeshRenderer>().SharedMaterials[1]);
        Assert.Empty(game.Log.Errors);
    });
}
