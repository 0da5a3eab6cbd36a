namespace Tangloo.Content.Toys;

/// <summary>
/// A knitted toy, described by what is seen of it. x is right, y is up and the toy looks along -z, at the player.
/// Draw it about five units tall; it is centred and fitted afterwards.
/// </summary>
public abstract partial class Toy
{
    private readonly List<Form> _forms = [];
    private readonly List<Trim> _trims = [];
    private readonly Lazy<Knitwork> _work;

    protected Toy() => _work = new Lazy<Knitwork>(Finish);

    public string Id => GetType().Name;

    /// <summary>The toy's name in English and in simplified Chinese, "English|中文"; every other language names it in its own file.</summary>
    public abstract string Names { get; }

    /// <summary>How the toy is turned when first seen, in degrees. Long toys look best at about (-12, 35, 0).</summary>
    public virtual Xyz Pose => (-8, 14, 0);

    /// <summary>The finished pieces, knitted on first use; a worker may knit them ahead while the game runs.</summary>
    internal Knitwork Work => _work.Value;

    /// <summary>How much the toy is scaled to fit, once its size is known; nothing is thickened before.</summary>
    internal float FitScale { get; private set; }

    /// <summary>From the group being described to the toy.</summary>
    internal Matrix4x4 Scope { get; private set; } = Matrix4x4.Identity;

    /// <summary>A plain knit copy without game components, centred on its node and fitting a cube of the given size.</summary>
    public Node Model(float size) => ToyModel.Build(this, size);

    protected abstract void Knit();

    protected Form Add(Shape shape, Xyz at, Paint paint) => Add(new Form(this, shape, paint, Matrix4x4.CreateTranslation(at) * Scope));

    /// <summary>A round-ended arm, leg or stalk; its bands count from <paramref name="from"/>.</summary>
    protected Form Limb(Xyz from, Xyz to, double radius, Paint paint, double? endRadius = null) =>
        Add(Shape.Tube(radius, endRadius ?? radius, from, to), default, paint);

    /// <summary>A tail, handle or vine that curves through the points.</summary>
    protected Form Cord(double radius, double endRadius, Paint paint, params Xyz[] points) =>
        Add(Shape.Tube(radius, endRadius, points), default, paint);

    /// <summary>Stands a shape on a surface, with its top pointing outwards: a spike, a bobble, a snout.</summary>
    protected Form Attach(Spot spot, Shape shape, Paint paint, double lift = 0) => Add(new Form(
        this, shape, paint, Matrix4x4.CreateTranslation(0, (float)lift, 0) * ((Xyz)(-90, 0, 0)).AsTurn() * spot.Frame, host: spot.Host));

    /// <summary>A piece that lies on another and follows its curve. Where patches overlap, the thicker one shows.</summary>
    protected Form Patch(Spot spot, Outline outline, Paint paint, double thickness = 0.12) =>
        Add(new Form(this, Shape.Flat(outline, 2 * thickness), paint, spot.Frame, spot.Drape, spot.Host));

    /// <summary>A block of soft bricks, <paramref name="count"/> along each axis. Rows are its bands.</summary>
    protected void Bricks(Xyz size, Xyz at, (int X, int Y, int Z) count, Paint paint)
    {
        var brick = size.Value / new Vector3(count.X, count.Y, count.Z);
        var shape = Shape.Box(brick.X + 0.04, brick.Y + 0.04, brick.Z + 0.04, 0.12);
        for (var i = 0; i < count.X * count.Y * count.Z; i++)
        {
            var (x, z, y) = (i % count.X, i / count.X % count.Z, i / (count.X * count.Z));
            var isInside = x > 0 && x < count.X - 1 && y > 0 && y < count.Y - 1 && z > 0 && z < count.Z - 1;
            if (!isInside)
            {
                Add(shape, at.Value + (new Vector3(x, y, z) + new Vector3(0.5f)) * brick - size.Value / 2, paint.ColourOf(y, x + z));
            }
        }
    }

    /// <summary>Describes parts round an origin of their own, moved, turned and scaled together.</summary>
    protected void Group(Xyz at, Xyz turn, Action parts, double scale = 1) =>
        Within(Matrix4x4.CreateScale((float)scale) * turn.AsTurn() * Matrix4x4.CreateTranslation(at), parts);

    /// <summary>Makes the parts, then their mirror image across x = 0. Spots on forms made outside are mirrored too.</summary>
    protected void Mirror(Action parts)
    {
        parts();
        Within(Matrix4x4.CreateScale(-1, 1, 1), parts);
    }

    /// <summary>Repeats parts round the y axis; describe the one at the front.</summary>
    protected void Around(int count, Action<int> parts, double start = 0) =>
        Repeat(count, i => ((Xyz)(0, -start - 360.0 * i / count, 0)).AsTurn(), parts);

    /// <summary>Repeats parts clockwise round the z axis, like petals; describe the one at the top.</summary>
    protected void Fan(int count, Action<int> parts, double from = 0, double? step = null) =>
        Repeat(count, i => ((Xyz)(0, 0, -from - (step ?? 360.0 / count) * i)).AsTurn(), parts);

    /// <summary>Repeats parts, each one step on from the last.</summary>
    protected void Row(int count, Xyz step, Action<int> parts) => Repeat(count, i => Matrix4x4.CreateTranslation(step.Value * i), parts);

    private void Repeat(int count, Func<int, Matrix4x4> place, Action<int> parts)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            Within(place(i), () => parts(i));
        }
    }

    private void Within(Matrix4x4 change, Action parts)
    {
        var outer = Scope;
        Scope = change * outer;
        parts();
        Scope = outer;
    }

    private Form Add(Form form)
    {
        _forms.Add(form);
        return form;
    }

    /// <summary>
    /// Knits the toy once to learn how much it will be scaled to fit, and again, if need be, with every piece at least as
    /// thick as a knitted part can be once fitted. Spots are found on the thickened pieces, so trims stay on their surfaces.
    /// </summary>
    private Knitwork Finish()
    {
        var work = Gather();
        if (work.Pieces.All(piece => piece.IsThick(work.Scale)))
        {
            return work;
        }

        FitScale = work.Scale;
        return Gather();
    }

    private Knitwork Gather()
    {
        Knit();
        var pieces = _forms.ToDictionary(form => form, form => form.Pieces().ToList());
        foreach (var trim in _trims)
        {
            pieces[trim.Spot.Host].MinBy(piece => piece.Loft.DistanceAlong(trim.Spot.Point + trim.Spot.Normal, -trim.Spot.Normal))!
                .Trims.Add(trim);
        }

        var work = new Knitwork([.. _forms.SelectMany(form => pieces[form])]);
        _forms.Clear();
        _trims.Clear();
        return work;
    }
}
