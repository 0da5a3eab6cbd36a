namespace Tangloo.Game.Levels;

/// <summary>
/// Which pieces of a toy rest: those that stand on the ground under it, or that a resting piece holds from below, so
/// that their centre lies over where they are held. A piece sewn on from the side as the toy was made stays on its
/// piece while both are where they were made.
/// </summary>
public sealed class Footholds
{
    /// <summary>Surfaces this close count as touching.</summary>
    public const float Reach = 0.06f;

    /// <summary>A centre this share of the piece's half width beyond where it is held still stands: knitting gives a little.</summary>
    private const float Slack = 0.25f;

    private readonly Dictionary<(Mesh, Matrix4x4, Mesh, Matrix4x4), Vector3[]> _contacts = [];
    /// <summary>Each piece sewn on, to the piece it is sewn to, or to none for the ground, and where it was made.</summary>
    private readonly Dictionary<Mesh, (Mesh? On, Matrix4x4 Place)> _sewn = [];

    /// <summary>The height of the ground under the toy, along the model's y.</summary>
    public float Ground { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// Sews on, as the toy stands made, each piece that touches the toy but is not held from below: to the resting piece
    /// it touches the most. A copy that takes a piece's place takes its mesh, and so its seam.
    /// </summary>
    public void Sew<T>(IReadOnlyDictionary<T, PieceRest> made)
        where T : notnull
    {
        // What the toy was made standing on the ground with stands there, though its weight may lie aside.
        foreach (var piece in made.Values.Where(piece => OnGround(piece).Count > 0 && !Stands(piece, OnGround(piece))))
            _sewn[piece.Mesh] = (null, piece.Place);
        for (var resting = Resting(made, new HashSet<T>()); ; resting = Resting(made, new HashSet<T>()))
        {
            var sewn = 0;
            foreach (var (key, piece) in made.Where(entry => !resting.Contains(entry.Key)))
            {
                var best = resting.Select(other => made[other]).MaxBy(other => Contacts(piece, other).Length);
                if (best != null && Contacts(piece, best).Length > 0)
                {
                    _sewn[piece.Mesh] = (best.Mesh, piece.Place);
                    sewn++;
                }
            }

            if (sewn == 0)
                return;
        }
    }

    /// <summary>What rests, with <paramref name="set"/> taken as resting wherever it is.</summary>
    public HashSet<T> Resting<T>(IReadOnlyDictionary<T, PieceRest> pieces, IReadOnlySet<T> set)
        where T : notnull
    {
        var resting = new HashSet<T>();
        var held = pieces.ToDictionary(entry => entry.Key, entry => OnGround(entry.Value));
        var open = new Stack<T>();
        foreach (var (key, piece) in pieces)
        {
            if (set.Contains(key) || IsSewnOn(piece, null) || Stands(piece, held[key]))
            {
                resting.Add(key);
                open.Push(key);
            }
        }

        while (open.TryPop(out var below))
        {
            foreach (var (key, piece) in pieces.Where(entry => !resting.Contains(entry.Key)))
            {
                var contacts = Contacts(piece, pieces[below]);
                if (contacts.Length == 0)
                    continue;
                held[key].AddRange(contacts);
                if (IsSewnOn(piece, pieces[below]) || Stands(piece, held[key]))
                {
                    resting.Add(key);
                    open.Push(key);
                }
            }
        }

        return resting;
    }

    /// <summary>Whether the piece stands where it is on the ground and on <paramref name="supports"/>, which rest.</summary>
    public bool Stands(PieceRest piece, IEnumerable<PieceRest> supports) => Stands(piece, Held(piece, supports));

    /// <summary>The middle of where the ground and <paramref name="supports"/> hold the piece below its centre; none where nothing does.</summary>
    public Vector3? Under(PieceRest piece, IEnumerable<PieceRest> supports)
    {
        var under = Held(piece, supports).Where(point => point.Y < piece.Centre.Y).ToList();
        return under.Count == 0 ? null : under.Aggregate((a, b) => a + b) / under.Count;
    }

    public bool Touch(PieceRest a, PieceRest b) => Contacts(a, b).Length > 0;

    /// <summary>Where the two touch, in the model's space; worked out once for each pair of places.</summary>
    public Vector3[] Contacts(PieceRest a, PieceRest b)
    {
        var key = (a.Mesh, a.Place, b.Mesh, b.Place);
        if (!_contacts.TryGetValue(key, out var contacts))
            _contacts[key] = _contacts[(b.Mesh, b.Place, a.Mesh, a.Place)] = contacts = Solid.Contacts(a.Solid, a.Place, b.Solid, b.Place, Reach);
        return contacts;
    }

    private bool IsSewnOn(PieceRest piece, PieceRest? on) =>
        _sewn.TryGetValue(piece.Mesh, out var seam) && seam.On == on?.Mesh && IsNear(seam.Place, piece.Place);

    /// <summary>A copy grown into its piece's place stands there but for rounding.</summary>
    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        var gap = a - b;
        return new Vector4(gap.M11, gap.M12, gap.M13, gap.M21).LengthSquared() + new Vector4(gap.M22, gap.M23, gap.M31, gap.M32).LengthSquared()
            + new Vector4(gap.M33, gap.M41, gap.M42, gap.M43).LengthSquared() < 1e-6f;
    }

    private List<Vector3> Held(PieceRest piece, IEnumerable<PieceRest> supports)
    {
        var held = OnGround(piece);
        foreach (var support in supports)
            held.AddRange(Contacts(piece, support));
        return held;
    }

    private List<Vector3> OnGround(PieceRest piece) => [.. piece.Points.Where(point => point.Y - Ground < Reach)];

    /// <summary>Held from below: the centre lies over the outline of the points under it that hold it.</summary>
    private static bool Stands(PieceRest piece, List<Vector3> held)
    {
        var centre = piece.Centre;
        var under = held.Where(point => point.Y < centre.Y).Select(point => new Vector2(point.X, point.Z)).ToList();
        return Footprint.Covers(under, new Vector2(centre.X, centre.Z), Reach + (Slack * MathF.Min(piece.Box.Extents.X, piece.Box.Extents.Z)));
    }
}
