namespace Tangloo.Content.Toys;

/// <summary>A shape set into a toy: one piece, or many once split. Patches and trims find their places on it.</summary>
public sealed class Form
{
    private const float Far = 50;

    private static readonly Func<Vector3, Vector3> Straight = point => point;

    private readonly Toy _toy;
    private readonly Shape _shape;
    private readonly Paint _paint;
    private readonly Matrix4x4 _placement;
    private readonly Func<Vector3, Vector3> _bend;
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private float[] _cuts = [0, 1];
    private int _gores = 1;
    private float _firstSeam = -0.5f;
    private Shape? _sized;
    private Loft? _whole;
    private Triangle[]? _faces;
    private TriangleTree? _tree;

    internal Form(Toy toy, Shape shape, Paint paint, Matrix4x4 placement, Func<Vector3, Vector3>? bend = null, Form? host = null)
    {
        (_toy, _shape, _paint, _placement, Host) = (toy, shape, paint, placement, host);
        _bend = bend ?? Straight;
    }

    /// <summary>The form that this one was set on, whose surface it follows or stands out of.</summary>
    internal Form? Host { get; }

    /// <summary>A patch follows its host's surface: it lies on it rather than standing out.</summary>
    private bool Lies => _bend != Straight;

    /// <summary>The form before it is split, as placed in the toy.</summary>
    internal Loft Whole => _whole ??= Place(new Cutter(Sized).Whole());

    private Triangle[] Faces => _faces ??= [.. Whole.Faces()];

    /// <summary>The shape, thickened where the toy would be drawn thinner than a knitted part can be.</summary>
    private Shape Sized => _sized ??= Thickened();

    /// <summary>The faces that have a side, sorted for piercing: patches pierce their hosts hundreds of times each.</summary>
    private TriangleTree Tree => _tree ??= new TriangleTree([.. Faces.Where(face => face.Normal.LengthSquared() > 1e-14f)]);

    /// <summary>Turns the form about its own origin, in degrees: +x tips its top back, +y turns its front to the left, +z leans it left.</summary>
    public Form Turn(double x, double y, double z) => Pose(((Xyz)(x, y, z)).AsTurn());

    public Form Stretch(double x, double y, double z) => Pose(Matrix4x4.CreateScale((Xyz)(x, y, z)));

    /// <summary>Makes bands of equal height, each in gores like an orange. Gore 0 faces the front, unless the seam is to.</summary>
    public Form Split(int bands, int gores = 1, bool seamInFront = false) =>
        SplitAt([.. Enumerable.Range(1, bands - 1).Select(cut => (double)cut / bands)], gores, seamInFront);

    /// <summary>Cuts bands at rising shares of the height, between 0 and 1.</summary>
    public Form SplitAt(double[] cuts, int gores = 1, bool seamInFront = false)
    {
        var isFlat = _shape.Outline is not null;
        _cuts = isFlat ? [0, 1] : [0, .. cuts.Select(cut => (float)cut), 1];
        _gores = isFlat ? gores * (cuts.Length + 1) : gores;
        _firstSeam = seamInFront ? 0 : -0.5f;
        return this;
    }

    /// <summary>The spot seen from the front, this far right of and above the form's middle.</summary>
    public Spot Front(double x = 0, double y = 0) => Seen((0, 0, 0), x, y);

    public Spot Back(double x = 0, double y = 0) => Seen((0, 180, 0), -x, y);

    public Spot Right(double z = 0, double y = 0) => Seen((0, -90, 0), z, y);

    public Spot Left(double z = 0, double y = 0) => Seen((0, 90, 0), -z, y);

    public Spot Top(double x = 0, double z = 0) => Seen((90, 0, 0), x, z);

    public Spot Bottom(double x = 0, double z = 0) => Seen((-90, 0, 0), x, -z);

    /// <summary>The spot that lies, from the form's middle, so many degrees round to the right and so many up.</summary>
    public Spot Toward(double right, double up) => Seen((up, -right, 0), 0, 0);

    internal IEnumerable<Piece> Pieces()
    {
        var cutter = new Cutter(Sized);
        for (var band = 0; band < _cuts.Length - 1; band++)
        {
            for (var gore = 0; gore < _gores; gore++)
            {
                var loft = cutter.Cut((_cuts[band], _cuts[band + 1]), ((gore + _firstSeam) / _gores, (gore + _firstSeam + 1) / _gores));
                yield return new Piece(Place(loft), _paint.ColourOf(band, gore)) { Whole = Whole, RestsOn = Host?.Whole, Lies = Lies };
            }
        }
    }

    /// <summary>Where a line through a point first meets the form.</summary>
    internal (Vector3 Point, Vector3 Normal)? Pierce(Vector3 through, Vector3 direction)
    {
        var (origin, nearest) = (through - direction * Far, float.MaxValue);
        if (!Tree.Cast(origin, direction, ref nearest, out var facing))
        {
            return null;
        }

        var normal = Vector3.Normalize(facing);
        return (origin + direction * nearest, normal * -Math.Sign(Vector3.Dot(normal, direction)));
    }

    private Spot Seen(Xyz view, double x, double y)
    {
        var frame = view.AsTurn() * _toy.Scope;
        var corners = Faces.Select(face => face.A);
        var middle = (corners.Aggregate(Vector3.Min) + corners.Aggregate(Vector3.Max)) / 2;
        frame.Translation = middle + Vector3.TransformNormal((Xyz)(x, y, 0), frame);
        return Spot.Find(this, frame) ?? throw new InvalidOperationException($"{_toy.Id}: the spot ({x}, {y}) misses its form.");
    }

    private Form Pose(Matrix4x4 change)
    {
        _pose *= change;
        (_sized, _whole, _faces, _tree) = (null, null, null, null);
        return this;
    }

    private Shape Thickened()
    {
        if (_toy.FitScale <= 0)
        {
            return _shape;
        }

        // A little to spare, since thicker pieces fit the toy a hair smaller.
        var whole = Place(new Cutter(_shape).Whole());
        var thinnest = Knitwork.Floor(whole, Lies) * 1.03f / _toy.FitScale;
        var (across, along) = whole.Girth;
        float Factor(float size) => size < thinnest ? thinnest / Math.Max(size, 1e-3f) : 1;
        return Factor(across) == 1 && Factor(along) == 1 ? _shape : _shape.Thickened(Factor(across), Factor(along));
    }

    private Loft Place(Loft loft) => loft.Transformed(_pose).Moved(_bend).Transformed(_placement);
}
