using System.Collections.Concurrent;

namespace Tangloo.Content.Toys;

/// <summary>
/// Where a normal level's yarn coin sits on its toy: low on the right, turned to face the player. Finding the surface
/// there takes a while on a large toy, so each toy's place is found once, ahead with its level where it can be.
/// </summary>
internal sealed record CoinPlace(Vector3 Position, Quaternion Rotation)
{
    private static readonly ConcurrentDictionary<Toy, Lazy<CoinPlace>> Places = new();

    public static CoinPlace Of(Toy toy) => Places.GetOrAdd(toy, key => new Lazy<CoinPlace>(() => Find(key))).Value;

    private static CoinPlace Find(Toy toy)
    {
        var toModel = ToyModel.Turned(toy.Pose).Inverted;
        var outward = Vector3.Normalize(toModel * new Vector3(0.75f, -0.55f, -0.45f));
        var origin = outward * (3 * Knitwork.Radius);
        float distance = toy.Work.Lofts.Min(loft => loft.DistanceAlong(origin, -outward));
        return new CoinPlace(origin - outward * (distance - 0.1f), Quaternion.FromTo(Vector3.Up, Vector3.Normalize(outward + 2 * (toModel * -Vector3.UnitZ))));
    }
}
