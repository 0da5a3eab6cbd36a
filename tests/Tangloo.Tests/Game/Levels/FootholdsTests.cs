using Tangloo.Game.Levels;

namespace Tangloo.Tests.Game.Levels;

/// <summary>A piece rests when it stands on the ground or is held from below by what rests; touching alone is not enough.</summary>
public class FootholdsTests
{
    private static readonly Mesh Cube = Shapes.RoundedBox(Vector3.One, 0.1f);
    private static readonly Mesh Other = Shapes.RoundedBox(Vector3.One, 0.1f);
    private static readonly Mesh Slab = Shapes.RoundedBox(new Vector3(3, 0.4f, 1), 0.1f);

    /// <summary>Each case: where a second cube stands beside a cube on the ground, and whether it rests there. Each touches the first.</summary>
    [Theory]
    [InlineData("on top", 0, 1.02f, true)]
    [InlineData("on top, overhanging by less than half", 0.4f, 1.02f, true)]
    [InlineData("off the top edge, its centre over nothing", 0.75f, 1.02f, false)]
    [InlineData("against the side, off the ground", 1.02f, 0.5f, false)]
    [InlineData("against the side, on the ground", 1.02f, 0, true)]
    public void APieceRestsOnlyWhereItIsHeldFromBelow(string where, float x, float y, bool rests)
    {
        var footholds = new Footholds { Ground = -0.5f };
        var pieces = new Dictionary<string, PieceRest> { ["base"] = Place(Cube, Vector3.Zero), ["second"] = Place(Other, new Vector3(x, y, 0)) };

        Assert.True(footholds.Touch(pieces["base"], pieces["second"]), where);
        var resting = footholds.Resting(pieces, new HashSet<string>());
        Assert.Contains("base", resting);
        Assert.True(rests == resting.Contains("second"), where);
    }

    /// <summary>A slab across two posts rests, though neither post alone holds its centre; a cube against its underside does not.</summary>
    [Fact]
    public void ASlabRestsAcrossTwoPostsAndNothingHangsUnderIt()
    {
        var footholds = new Footholds { Ground = -0.5f };
        var pieces = new Dictionary<string, PieceRest>
        {
            ["left"] = Place(Cube, new Vector3(-1, 0, 0)),
            ["right"] = Place(Other, new Vector3(1, 0, 0)),
            ["slab"] = Place(Slab, new Vector3(0, 0.71f, 0)),
            ["under"] = Place(Shapes.RoundedBox(new Vector3(0.5f), 0.1f), new Vector3(0, 0.26f, 0)),
        };

        Assert.True(footholds.Touch(pieces["slab"], pieces["under"]));
        Assert.Equal(["left", "right", "slab"], footholds.Resting(pieces, new HashSet<string>()).Order());
    }

    /// <summary>A piece made on from the side stays on its piece while it is where it was made, and not once it has moved.</summary>
    [Fact]
    public void APieceSewnOnFromTheSideStaysOnlyWhereItWasMade()
    {
        var footholds = new Footholds { Ground = -0.5f };
        var made = new Dictionary<string, PieceRest> { ["body"] = Place(Cube, Vector3.Zero), ["arm"] = Place(Other, new Vector3(1.02f, 0.5f, 0)) };
        footholds.Sew(made);
        Assert.Contains("arm", footholds.Resting(made, new HashSet<string>()));

        var moved = new Dictionary<string, PieceRest>(made) { ["arm"] = made["arm"].Moved(new Vector3(0, -0.2f, 0)) };
        Assert.True(footholds.Touch(moved["body"], moved["arm"]));
        Assert.DoesNotContain("arm", footholds.Resting(moved, new HashSet<string>()));
    }

    /// <summary>A piece made leaning on the ground, its weight beside where it touches, stands there as made: a wheel under a car.</summary>
    [Fact]
    public void APieceMadeLeaningOnTheGroundStandsThereAsMade()
    {
        var post = Shapes.RoundedBox(new Vector3(0.4f, 2, 0.4f), 0.1f);
        var made = new Dictionary<string, PieceRest> { ["wheel"] = new(post, Solid.Of(post), Matrix4x4.CreateRotationZ(MathF.PI / 9)) };
        var footholds = new Footholds { Ground = made["wheel"].Lowest };
        Assert.Empty(footholds.Resting(made, new HashSet<string>()));

        footholds.Sew(made);
        Assert.Contains("wheel", footholds.Resting(made, new HashSet<string>()));
        var moved = new Dictionary<string, PieceRest> { ["wheel"] = made["wheel"].Moved(new Vector3(1, 0, 0)) };
        Assert.Empty(footholds.Resting(moved, new HashSet<string>()));
    }

    private static PieceRest Place(Mesh mesh, Vector3 at) => new(mesh, Solid.Of(mesh), Matrix4x4.CreateTranslation(at));
}
