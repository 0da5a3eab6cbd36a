namespace Tangloo.Game.Levels;

/// <summary>
/// Keeps a knit toy standing together while it is taken apart. Once a piece has gone, whatever no longer rests settles
/// along the toy's own down, onto what holds it from below or onto the ground under the toy, laid on its broad side;
/// what cannot stand where it lands slides off outward. It all happens in the model's own space, so turning, zooming or
/// seeing through the toy meanwhile changes nothing.
/// </summary>
public sealed class ToySettling
{
    /// <summary>A settled piece sinks this far into what it lands on, so that it plainly touches it.</summary>
    private const float Sink = Footholds.Reach / 2;

    /// <summary>In the model's units a second squared: a toy's height takes about half a second to fall.</summary>
    private const float Gravity = 40;

    /// <summary>A piece that lies down turns at this many degrees a second at least.</summary>
    private const float TurnSpeed = 360;

    /// <summary>A piece slides outward no more than this many of its own widths to find somewhere to stand.</summary>
    private const int Slides = 40;

    private static readonly Vector3 Down = -Vector3.UnitY;

    private readonly Footholds _footholds = new();
    private readonly Dictionary<BaseKnitBoll, (Vector3 To, Quaternion Turn, Tween Fall)> _falling = [];
    /// <summary>Something is on its way down.</summary>
    /// <summary>The box round the whole toy as it was made, in the model's space.</summary>
    public Bounds Made { get; private set; }

    /// <summary>The height of the ground under the toy, along the model's y.</summary>
    public float Ground => _footholds.Ground;

    /// <summary>
    /// The ball round the toy's turning point that holds the toy as made, in the model's space. The toy is framed so that
    /// this ball stays in sight, turned any way and at every zoom step, so a piece that lands inside it can be seen and tapped.
    /// </summary>
    public (Vector3 Centre, float Radius) Room { get; private set; }

    public bool IsSettling => _falling.Keys.Any(ball => ball.IsAlive && ball.Node.ActiveSelf);

    /// <summary>The ground lies under the whole toy as it was made; what touches it there but stands on nothing is sewn on.</summary>
    public void Begin(IEnumerable<BaseKnitBoll> balls, Vector3 pivot)
    {
        // A copy not yet revealed stands for a piece that is already there.
        var made = balls.Where(ball => ball.fills == null).Select(PieceRest.Of).OfType<PieceRest>().DistinctBy(rest => rest.Mesh).ToDictionary(rest => rest.Mesh);
        _footholds.Ground = made.Count == 0 ? 0 : made.Values.Min(rest => rest.Lowest);
        Made = made.Count == 0 ? default : made.Values.Select(rest => rest.Box).Aggregate((a, b) => a.Including(b));
        Room = (pivot, made.Count == 0 ? 0 : made.Values.SelectMany(rest => rest.Points).Max(point => Vector3.Distance(point, pivot)));
        _footholds.Sew(made);
    }

    /// <summary>Lets each piece that no longer rests settle, eased as if by gravity, or at once when not animated.</summary>
    public void Settle(Node model, bool isAnimated)
    {
        foreach (var gone in _falling.Keys.Where(ball => !ball.IsAlive || !ball.Node.ActiveSelf).ToList())
            _falling.Remove(gone);
        var pieces = Pieces(model).ToDictionary(ball => ball, ball => Rest(ball, Target(ball)));
        var landed = new HashSet<BaseKnitBoll>();
        for (var resting = _footholds.Resting(pieces, landed); resting.Count < pieces.Count; resting = _footholds.Resting(pieces, landed))
        {
            var loose = pieces.Keys.Where(ball => !resting.Contains(ball)).ToList();
            var ball = Next(loose, resting, pieces);
            var (pose, about) = (Target(ball), pieces[ball].Centre);

            // Judged as it will stand, to the last bit, so that the hanging check finds it standing too.
            PieceRest Posed(Quaternion turn, Vector3 by) => Rest(ball, Moved(pose, about, turn, by));
            var (turn, by, isStanding) = Landing(pieces[ball], [.. resting.Select(other => pieces[other])], Posed);
            Move(ball, about, turn, by, isAnimated);
            pieces[ball] = Posed(turn, by);
            if (!isStanding)
                landed.Add(ball);
        }
    }

    /// <summary>The pieces that do not rest as they are now, leaving out those on their way down.</summary>
    public List<BaseKnitBoll> Hanging(Node model)
    {
        var pieces = Pieces(model).ToDictionary(ball => ball, ball => PieceRest.Of(ball, ball.Node.LocalPosition, ball.Node.LocalRotation, ball.Node.LocalScale)!);
        var resting = _footholds.Resting(pieces, new HashSet<BaseKnitBoll>());
        return [.. pieces.Keys.Where(ball => !resting.Contains(ball) && !_falling.ContainsKey(ball))];
    }

    /// <summary>The pieces on the model: every ball that nothing covers, those still unwinding too.</summary>
    private static IEnumerable<BaseKnitBoll> Pieces(Node model) => model.Children
        .Where(child => child.ActiveSelf && child.IsAlive)
        .Select(child => child.Get<BaseKnitBoll>())
        .OfType<BaseKnitBoll>()
        .Where(ball => ball.knitData.parentKnit == null && ball.GetMeshRenderer.Mesh != null);

    private static PieceRest Rest(BaseKnitBoll ball, (Vector3 Position, Quaternion Rotation) pose) => PieceRest.Of(ball, pose.Position, pose.Rotation)!;

    /// <summary>Puts a ball on its way down where it comes to rest, at once.</summary>
    public void Land(BaseKnitBoll ball)
    {
        if (!_falling.Remove(ball, out var fall))
            return;
        fall.Fall.Kill();
        (ball.Node.LocalPosition, ball.Node.LocalRotation) = (fall.To, fall.Turn);
    }

    /// <summary>Where the ball stands, or where it comes to rest when it is on its way down.</summary>
    public (Vector3 Position, Quaternion Rotation) Target(BaseKnitBoll ball) =>
        _falling.TryGetValue(ball, out var fall) ? (fall.To, fall.Turn) : (ball.Node.LocalPosition, ball.Node.LocalRotation);

    /// <summary>The loose piece to come down first: the one with the least way to fall onto what rests, that nothing loose is in the way of.</summary>
    private BaseKnitBoll Next(List<BaseKnitBoll> loose, HashSet<BaseKnitBoll> resting, Dictionary<BaseKnitBoll, PieceRest> pieces)
    {
        var drops = loose.Select(ball =>
        {
            var piece = pieces[ball];
            var onResting = Drop(piece, resting.Select(other => pieces[other]), piece.Lowest - _footholds.Ground);
            var onLoose = Drop(piece, loose.Where(other => other != ball).Select(other => pieces[other]), onResting);
            return (Ball: ball, Drop: onResting, IsFree: onResting <= onLoose);
        }).ToList();
        var free = drops.Where(drop => drop.IsFree).ToList();
        return (free.Count > 0 ? free : drops).MinBy(drop => drop.Drop).Ball;
    }

    /// <summary>
    /// Where the piece comes to stand: laid on its broad side, or as it is, dropped and rocked till its centre is over
    /// what holds it. Where it cannot stand straight below, it tumbles off to the nearest place beside it, outward
    /// first; failing that, outward onto the ground beyond the toy. Without a place to stand, it drops straight down as
    /// it is.
    /// </summary>
    private (Quaternion Turn, Vector3 By, bool IsStanding) Landing(PieceRest piece, List<PieceRest> resting, Func<Quaternion, Vector3, PieceRest> posed)
    {
        var touching = resting.Where(other => _footholds.Touch(piece, other)).ToHashSet();
        var outward = (piece.Centre - Made.Center) with { Y = 0 };
        outward = outward.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(outward);
        var width = MathF.Max(piece.Box.Extents.X, piece.Box.Extents.Z);
        Quaternion[] turns = [.. new[] { piece.Lying(), Quaternion.Identity }.Distinct()];

        // Somewhere the player can see it, nearest first; where there is nowhere, the place that leaves the toy's room least.
        var stands = Around(outward, width).SelectMany(aside => turns.Select(first => Stand(piece, first, aside, resting, touching, posed)))
            .OfType<(Quaternion Turn, Vector3 By)>()
            .Select(stand => (Stand: stand, Beyond: Beyond(posed(stand.Turn, stand.By))));
        (Quaternion Turn, Vector3 By, float Beyond)? best = null;
        foreach (var (stand, beyond) in stands)
        {
            if (beyond <= 0)
                return (stand.Turn, stand.By, true);
            if (best is not { } was || beyond < was.Beyond)
                best = (stand.Turn, stand.By, beyond);
        }

        if (best is { } least)
            return (least.Turn, least.By, true);
        foreach (var aside in Asides(outward, width))
        {
            foreach (var first in turns)
            {
                if (Stand(piece, first, aside, resting, touching, posed) is { } stand)
                    return (stand.Turn, stand.By, true);
            }
        }

        var drop = Drop(piece, resting, piece.Lowest - _footholds.Ground);
        return (Quaternion.Identity, drop > 0 ? Down * (drop + Sink) : Vector3.Zero, false);
    }

    /// <summary>Nearest first: straight down, then up to two widths to each side of outward, then outward beyond the toy.</summary>
    private IEnumerable<Vector3> Asides(Vector3 outward, float width)
    {
        yield return Vector3.Zero;
        foreach (var far in new[] { 0.5f, 1, 1.5f, 2 })
        {
            foreach (var angle in new[] { 0, 45, -45, 90, -90 })
                yield return Quaternion.AngleAxis(angle, Vector3.UnitY) * outward * (far * width);
        }

        // Far enough out, there is only the ground.
        var slides = Math.Min(Slides, (int)MathF.Ceiling(2 * MathF.Max(Made.Extents.X, Made.Extents.Z) / width) + 1);
        for (int slide = 3; slide <= slides; slide++)
            yield return outward * (width * slide);
    }

    /// <summary>As <see cref="Asides"/>, but beyond two widths all round the toy, outward first, as far as its room reaches.</summary>
    private IEnumerable<Vector3> Around(Vector3 outward, float width)
    {
        foreach (var aside in Asides(outward, width).Take(21))
            yield return aside;
        int slides = Math.Min(Slides, (int)MathF.Ceiling(2 * Room.Radius / width) + 1);
        for (int slide = 3; slide <= slides; slide++)
        {
            foreach (var angle in new[] { 0, 45, -45, 90, -90, 135, -135, 180 })
                yield return Quaternion.AngleAxis(angle, Vector3.UnitY) * outward * (width * slide);
        }
    }

    /// <summary>How far the piece reaches out of the toy's room; none or less when it lies inside.</summary>
    private float Beyond(PieceRest piece) => piece.Points.Max(point => Vector3.Distance(point, Room.Centre)) - Room.Radius;

    /// <summary>The piece turned, moved aside and dropped, rocked a little till it stands; none where it cannot.</summary>
    private (Quaternion Turn, Vector3 By)? Stand(
        PieceRest piece, Quaternion turn, Vector3 aside, List<PieceRest> resting, HashSet<PieceRest> touching, Func<Quaternion, Vector3, PieceRest> posed)
    {
        for (int rock = 0; rock < 3; rock++)
        {
            var from = piece.Turned(turn).Moved(aside);
            if (resting.Any(other => !touching.Contains(other) && _footholds.Touch(from, other)))
                return null;
            var by = aside + (Down * (Drop(from, resting, from.Lowest - _footholds.Ground) + Sink));
            var landed = posed(turn, by);
            if (_footholds.Stands(landed, resting))
                return (turn, by);
            if (_footholds.Under(landed, resting) is not { } under)
                return null;
            turn = Quaternion.FromTo(under - landed.Centre, Down) * turn;
        }

        return null;
    }

    /// <summary>How far the piece falls before it meets one of <paramref name="below"/>, up to <paramref name="limit"/>.</summary>
    private static float Drop(PieceRest piece, IEnumerable<PieceRest> below, float limit)
    {
        var drop = limit;
        foreach (var other in below)
        {
            drop = Math.Min(drop, piece.Fall(other, Down, drop));
            drop = Math.Min(drop, other.Fall(piece, -Down, drop));
        }

        return Math.Max(0, drop);
    }

    /// <summary>A pose turned about <paramref name="about"/>, then moved.</summary>
    private static (Vector3 Position, Quaternion Rotation) Moved((Vector3 Position, Quaternion Rotation) pose, Vector3 about, Quaternion turn, Vector3 by) =>
        (about + (turn * (pose.Position - about)) + by, turn * pose.Rotation);

    /// <summary>The piece and the copies hidden inside it go down together, turned about the piece's centre.</summary>
    private void Move(BaseKnitBoll ball, Vector3 about, Quaternion turn, Vector3 by, bool isAnimated)
    {
        // A piece that is still unwinding keeps the list of those it revealed, which stand on their own now.
        foreach (var hidden in ball.knitData.childKnitList.Where(child => child != null && child.IsAlive && child.knitData.parentKnit == ball))
            Move(hidden, about, turn, by, isAnimated);

        var (position, rotation) = Target(ball);
        var (to, turned) = Moved((position, rotation), about, turn, by);
        if (_falling.Remove(ball, out var fall))
            fall.Fall.Kill();
        if (!isAnimated)
        {
            (ball.Node.LocalPosition, ball.Node.LocalRotation) = (to, turned);
            return;
        }

        // The centre falls straight while the piece turns about it.
        var arm = rotation.Inverted * (about - position);
        var seconds = MathF.Max(MathF.Sqrt(2 * by.Length() / Gravity), Quaternion.Angle(rotation, turned) / TurnSpeed);
        var node = ball.Node;
        var tween = Tweens.Progress(node, seconds, () =>
        {
            var (fromRotation, fromCentre) = (node.LocalRotation, node.LocalPosition + (node.LocalRotation * arm));
            var toCentre = to + (turned * arm);
            return t =>
            {
                var now = Quaternion.Slerp(fromRotation, turned, t);
                (node.LocalPosition, node.LocalRotation) = (Vector3.Lerp(fromCentre, toCentre, t) - (now * arm), now);
            };
        }).Eased(Ease.InQuad);
        tween.Then(() =>
        {
            (node.LocalPosition, node.LocalRotation) = (to, turned);
            if (_falling.TryGetValue(ball, out var now) && now.Fall == tween)
                _falling.Remove(ball);
        });
        _falling[ball] = (to, turned, tween);
    }
}
