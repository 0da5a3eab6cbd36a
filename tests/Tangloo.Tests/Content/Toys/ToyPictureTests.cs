using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

/// <summary>The pictures taken of the toys, at the sizes the screens show them.</summary>
public class ToyPictureTests
{
    [Theory]
    [InlineData(nameof(Bear))]
    [InlineData(nameof(Bee))]
    public void ASmallPictureShowsTheWholeToyWithFewerStitchesAndALargeOneWithAll(string id) => Isolated.Run(() =>
    {
        var toy = ToyCatalogue.Find(id)!;
        var model = Mesh(toy.Model(1));

        var small = Mesh(Subject(ToyPictures.Sized(128), id));
        var large = Mesh(Subject(ToyPictures.Sized(512), id));

        Assert.Equal(model.Indices.Length, large.Indices.Length);
        Assert.True(small.Indices.Length * 2 < model.Indices.Length, $"{small.Indices.Length} of {model.Indices.Length} corners");
        // The same toy, only coarser: it fills the picture as the full one does.
        Assert.Equal(model.Bounds.Size.Length(), small.Bounds.Size.Length(), 0.05f * model.Bounds.Size.Length());
    });

    private static Node Subject(SpriteAtlas atlas, string id) => ((RenderTexture)atlas.Get(id)!.Texture).Subject!();

    private static Mesh Mesh(Node node) => node.GetAllInChildren<MeshRenderer>().Single().Mesh!;
}
