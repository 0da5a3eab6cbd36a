namespace Tangloo.Tests.Engine.Physics;

public class TriangleTreeTests
{
    /// <summary>
    /// Of faces that a ray meets equally far, the first one listed counts, however the tree sorted them. Toys are
    /// described by piercing their own surfaces, and a tie broken another way turns a patch and moves what is sewn on it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(39)]
    public void AmongFacesMetEquallyFarTheFirstListedCounts(int first)
    {
        // A row of squares along x, each with a face wound the other way at the same place.
        var faces = new List<Triangle>();
        for (int square = 0; square < 20; square++)
        {
            var (a, b, c) = (new Vector3(square, 0, 0), new Vector3(square, 1, 0), new Vector3(square + 1, 0, 0));
            faces.Add(new Triangle(a, b, c));
            faces.Add(new Triangle(a, c, b));
        }

        // Moving one face to the front makes it the first of its pair.
        int pair = first / 2 * 2;
        var moved = faces[first];
        faces.RemoveAt(first);
        faces.Insert(pair, moved);

        float distance = float.MaxValue;
        var ray = new Vector3(pair / 2 + 0.25f, 0.25f, -5);
        Assert.True(new TriangleTree(faces).Cast(ray, Vector3.UnitZ, ref distance, out var normal));
        Assert.Equal(5, distance, 1e-4);
        Assert.Equal(Vector3.Normalize(moved.Normal), Vector3.Normalize(normal));
    }

    [Fact]
    public void ARayKeepsTheNearestFaceWithinItsReach()
    {
        Triangle At(float z) => new(new Vector3(0, 0, z), new Vector3(0, 1, z), new Vector3(1, 0, z));
        var tree = new TriangleTree([.. Enumerable.Range(0, 30).Select(i => At(30 - i))]);

        float distance = float.MaxValue;
        Assert.True(tree.Cast(new Vector3(0.2f, 0.2f, 0), Vector3.UnitZ, ref distance, out _));
        Assert.Equal(1, distance, 1e-4);

        distance = 0.5f;
        Assert.False(tree.Cast(new Vector3(0.2f, 0.2f, 0), Vector3.UnitZ, ref distance, out _));
        Assert.False(tree.Cast(new Vector3(2, 2, 0), Vector3.UnitZ, ref distance, out _));
    }
}
