namespace Tangloo.Game.Levels;

/// <summary>
/// Keeps a knit toy standing together while it is taken apart. Once a piece has gone, whatever is left resting on
/// nothing settles along the toy's own down, onto what lies beneath it or onto the ground under the toy. It all happens
/// in the model's own space, so turning, zooming or seeing through the toy meanwhile changes nothing.
/// </summary>
public sealed class ToySettling
{
    /// <summary>Surfaces this close count as touching.</summary>
    public const float Reach = 0.06f;

    /// <summary>A settled piece sinks this far into what it lands on, so that it plainly touches it.</summary>
    private const float Sink = Reach / 2;

    /// <summary>In the model's units a second squared: a toy's height takes about half a second to fall.</summary>
    private const float Gravity = 40;

    private static readonly Vector3 Down = -Vector3.UnitY;

    private readonly Dictionary<(Mesh, Matrix4x4, Mesh, Matrix4x4), bool> _touches = [];
    private readonly Dictionary<BaseKnitBoll, (Vector3 To, Tween Fall)> _falling = [];
    private float _ground = float.NegativeInfinity;

    /// <summary>Something is on its way down.</summary>
    public bool IsSettling => _falling.Keys.Any(ball => ball.IsAlive && ball.Node.ActiveSelf);

    /// <summary>The ground lies under the whole toy as it first stands.</summary>
    public void Begin(IEnumerable<BaseKnitBoll> balls)
    {
        var places = balls.Select(PieceRest.Of).Where(rest => rest != null).ToList();
        _ground = places.Count == 0 ? 0 : places.Min(rest => rest!.Lowest);
    }

    /// <summary>Lets each piece that rests on nothing settle, eased as if by gravity, or at once when not animated.</summary>
    public void Settle(Node model, bool isAnimated)
    {
        foreach (var gone in _falling.Keys.Where(ball => !ball.IsAlive || !ball.Node.ActiveSelf).ToList())
            _falling.Remove(gone);
        var pieces = Pieces(model).ToDictionary(ball => ball, ball => PieceRest.Of(ball, Target(ball))!);
        var landed = new HashSet<BaseKnitBoll>();
        for (var resting = Resting(pieces, landed); resting.Count < pieces.Count; resting = Resting(pieces, landed))
        {
            var loose = pieces.Keys.Where(ball => !resting.Contains(ball)).ToList();
            var (clump, drop) = Clumps(loose, pieces).Select(clump => (clump, Drop(clump, resting, pieces))).MinBy(fall => fall.Item2);
            foreach (var ball in clump)
            {
                var by = Down * (drop + Sink);
                Move(ball, by, isAnimated);
                pieces[ball] = pieces[ball].Moved(by);
                landed.Add(ball);
            }
        }
    }

    /// <summary>The pieces that stand apart from the toy as they are now, leaving out those on their way down.</summary>
    public List<BaseKnitBoll> Hanging(Node model)
    {
        var pieces = Pieces(model).ToDictionary(ball => ball, ball => PieceRest.Of(ball, ball.Node.LocalPosition, ball.Node.LocalScale)!);
        var resting = Resting(pieces, []);
        return [.. pieces.Keys.Where(ball => !resting.Contains(ball) && !_falling.ContainsKey(ball))];
    }

    /// <summary>The pieces on the model: every ball that nothing covers, those still unwinding too.</summary>
    private static IEnumerable<BaseKnitBoll> Pieces(Node model) => model.Children
        .Where(child => child.ActiveSelf && child.IsAlive)
        .Select(child => child.Get<BaseKnitBoll>())
        .OfType<BaseKnitBoll>()
        .Where(ball => ball.knitData.parentKnit == null && ball.GetMeshRenderer.Mesh != null);

    private Vector3 Target(BaseKnitBoll ball) => _falling.TryGetValue(ball, out var fall) ? fall.To : ball.Node.LocalPosition;

    /// <summary>What touches the ground, what was set down, and everything that touches those.</summary>
    private HashSet<BaseKnitBoll> Resting(Dictionary<BaseKnitBoll, PieceRest> pieces, HashSet<BaseKnitBoll> landed)
    {
        var resting = pieces.Keys.Where(ball => landed.Contains(ball) || pieces[ball].Lowest - _ground < Reach).ToHashSet();
        var open = new Stack<BaseKnitBoll>(resting);
        while (open.TryPop(out var ball))
        {
            foreach (var other in pieces.Keys.Where(other => !resting.Contains(other) && Touch(pieces[ball], pieces[other])))
            {
                resting.Add(other);
                open.Push(other);
            }
        }

        return resting;
    }

    private List<List<BaseKnitBoll>> Clumps(List<BaseKnitBoll> loose, Dictionary<BaseKnitBoll, PieceRest> pieces)
    {
        var clumps = new List<List<BaseKnitBoll>>();
        var seen = new HashSet<BaseKnitBoll>();
        foreach (var start in loose.Where(seen.Add))
        {
            var clump = new List<BaseKnitBoll>();
            var open = new Stack<BaseKnitBoll>([start]);
            while (open.TryPop(out var ball))
            {
                clump.Add(ball);
                foreach (var other in loose.Where(other => !seen.Contains(other) && Touch(pieces[ball], pieces[other])))
                {
                    seen.Add(other);
                    open.Push(other);
                }
            }

            clumps.Add(clump);
        }

        return clumps;
    }

    /// <summary>How far the clump falls before it meets what rests, or the ground.</summary>
    private float Drop(List<BaseKnitBoll> clump, HashSet<BaseKnitBoll> resting, Dictionary<BaseKnitBoll, PieceRest> pieces)
    {
        var drop = clump.Min(ball => pieces[ball].Lowest) - _ground;
        foreach (var ball in clump)
        {
            foreach (var below in resting)
            {
                drop = Math.Min(drop, pieces[ball].Fall(pieces[below], Down, drop));
                drop = Math.Min(drop, pieces[below].Fall(pieces[ball], -Down, drop));
            }
        }

        return Math.Max(0, drop);
    }

    private bool Touch(PieceRest a, PieceRest b)
    {
        var key = (a.Mesh, a.Place, b.Mesh, b.Place);
        if (!_touches.TryGetValue(key, out var touching))
            _touches[key] = _touches[(b.Mesh, b.Place, a.Mesh, a.Place)] = touching = Solid.Touch(a.Solid, a.Place, b.Solid, b.Place, Reach);
        return touching;
    }

    /// <summary>The piece and the copies hidden inside it go down together.</summary>
    private void Move(BaseKnitBoll ball, Vector3 by, bool isAnimated)
    {
        // A piece that is still unwinding keeps the list of those it revealed, which stand on their own now.
        foreach (var hidden in ball.knitData.childKnitList.Where(child => child != null && child.IsAlive && child.knitData.parentKnit == ball))
            Move(hidden, by, isAnimated);

        var to = Target(ball) + by;
        if (_falling.Remove(ball, out var fall))
            fall.Fall.Kill();
        if (!isAnimated)
        {
            ball.Node.LocalPosition = to;
            return;
        }

        var seconds = MathF.Sqrt(2 * Vector3.Distance(ball.Node.LocalPosition, to) / Gravity);
        var tween = ball.Node.TweenLocalMove(to, seconds).Eased(Ease.InQuad);
        tween.Then(() =>
        {
            if (_falling.TryGetValue(ball, out var now) && now.Fall == tween)
                _falling.Remove(ball);
        });
        _falling[ball] = (to, tween);
    }
}
