namespace Tangloo.Content.Toys;

/// <summary>A place on a form's surface, with a frame of its own: x right, y up and z into the form.</summary>
public sealed class Spot
{
    private const int Retreats = 30;

    private Spot(Form host, Matrix4x4 frame) => (Host, Frame) = (host, frame);

    internal Form Host { get; }
    internal Matrix4x4 Frame { get; }
    internal Vector3 Point => Frame.Translation;
    internal Vector3 Normal => -Frame.Z.AsVector3().Normalized;

    /// <summary>Looks along the z axis of a view; the spot keeps the view's scale and handedness.</summary>
    internal static Spot? Find(Form host, Matrix4x4 view)
    {
        var (right, up, ahead) = (view.X.AsVector3(), view.Y.AsVector3(), view.Z.AsVector3());
        if (host.Pierce(view.Translation, ahead.Normalized) is not var (point, facet))
        {
            return null;
        }

        var normal = SmoothNormal(host, point, facet, right, up);
        var across = Vector3.Cross(normal, up).Normalized;
        var upright = Vector3.Cross(across, normal);
        var frame = Matrix4x4.CreateTranslation(point);
        frame.X = new Vector4(across * right.Length() * Math.Sign(view.GetDeterminant()), 0);
        frame.Y = new Vector4(upright * right.Length(), 0);
        frame.Z = new Vector4(-normal * right.Length(), 0);
        return new Spot(host, frame);
    }

    /// <summary>Bends a point of the spot's frame so that the plane z = 0 comes to lie on the surface.</summary>
    internal Vector3 Drape(Vector3 point)
    {
        Matrix4x4.Invert(Frame, out var toFrame);
        var flat = point with { Z = 0 };
        for (var i = 0; i < Retreats; i++, flat *= 0.95f)
        {
            if (Host.Pierce(Vector3.Transform(flat, Frame), -Normal) is var (surface, _))
            {
                return Vector3.Transform(surface, toFrame) + Vector3.UnitZ * point.Z;
            }
        }

        return point;
    }

    /// <summary>Evens out the facets, so that mirrored spots face mirrored ways.</summary>
    private static Vector3 SmoothNormal(Form host, Vector3 point, Vector3 facet, Vector3 right, Vector3 up)
    {
        const float Reach = 0.08f;
        Vector3[] offsets = [right, -right, up, -up];
        return offsets.Aggregate(facet, (sum, offset) => sum + (host.Pierce(point + offset * Reach, -facet)?.Normal ?? facet)).Normalized;
    }
}
