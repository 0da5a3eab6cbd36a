/*
 * Lets a trim leave its knit piece and fall out of the level. Initialized comes first, recording
 * the depth and, for a button, its height range and thread material. TryRemove then detaches the
 * trim, running DoFillOut first on a button, while Explode skips both steps. Both end in
 * DelayDestroy, which hands the node to physics and destroys it once it has fallen far enough.
 */
using System.Collections;

namespace Tangloo.Game.Levels;

/// <summary>A button or charm on a knit piece. Once the piece's clip reaches it, it pops off or drops, and falls away.</summary>
public sealed class PendantObj : Component
{
    public const string ButtonMeshName = "zhuangshi_niukou";
    public const string ThreadMaterialPrefix = "maoxian_";

    private const float FallenBelow = -20;

    [NotCopied]
    public bool isNiuKou;

    public bool isCanPopup = true;

    [NotCopied]
    public Vector2 limitValue;

    [NotCopied]
    public Material? curMaterial;

    [NotCopied]
    public float pointZ;

    public void Initialized(Node targetTran)
    {
        // Measured in the target's local space, and set before the early return so that trims
        // other than buttons have it too.
        pointZ = targetTran.InverseTransformPoint(Node.Position).Z;
        if (Node.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer || !mesh.Name.StartsWith(ButtonMeshName, StringComparison.Ordinal))
            return;

        isNiuKou = true;
        var bounds = renderer.LocalBounds;
        limitValue = new Vector2(bounds.Min.Y, bounds.Max.Y);
        // Stops at the first slot whose material name has the thread prefix; without one,
        // curMaterial stays null.
        for (int slot = 0; slot < renderer.SharedMaterials.Length && curMaterial == null; slot++)
        {
            if (renderer.SharedMaterials[slot]?.Name.StartsWith(ThreadMaterialPrefix, StringComparison.Ordinal) == true)
                curMaterial = renderer.MaterialAt(slot);
        }
    }

    /// <summary>The trim leaves its piece's hierarchy so that it outlives the piece.</summary>
    public void TryRemove(Vector3 centerPos, Node? targetParent)
    {
        Node.SetParent(targetParent);
        if (isNiuKou)
            DoFillOut(0.05f, () => StartRoutine(DelayDestroy(centerPos)));
        else
            StartRoutine(DelayDestroy(centerPos));
    }

    public void Explode(Vector3 centerPos) => StartRoutine(DelayDestroy(centerPos));

    /// <summary>The button's thread unravels first; a button without thread simply waits out the fade.</summary>
    public void DoFillOut(float duration, Action? callback) =>
        Tweens.Value(1, 0, duration, v =>
        {
            if (curMaterial == null)
                return;

            // As v runs from 1 to 0 the clip height sinks from the mesh's top to its bottom: with
            // limits -0.5 and 0.5, v = 0.25 gives -0.25.
            curMaterial.SetFloat(ShaderProperty.Clip, limitValue.X + Math.Clamp(v, 0, 1) * (limitValue.Y - limitValue.X));
            curMaterial.SetFloat("_ClipMax", 1);
            curMaterial.SetVector(ShaderProperty.ClipNormal, new Vector4(0, 1, 0, 1));
        }, Node).Then(() => callback?.Invoke());

    private IEnumerator DelayDestroy(Vector3 center)
    {
        // The colliders are triggers while the trim gets away, so it does not knock against its
        // neighbours, and turn solid after the wait.
        var colliders = Node.GetAllInChildren<MeshCollider>(includeInactive: true);
        foreach (var collider in colliders)
            (collider.Convex, collider.IsTrigger) = (true, true);

        var body = Node.GetOrAdd<Body>();
        (body.UseGravity, body.IsKinematic, body.Mass, body.Drag, body.AngularDrag) = (true, false, 1, 0.2f, 0);
        // Ends tweens still tied to the node, such as an unfinished unravelling, before physics
        // takes over.
        Tweens.Kill(Node);
        if (isCanPopup)
        {
            var centre = Node.Get<MeshRenderer>()?.Bounds.Center ?? Node.Position;
            var away = centre - center;
            // Flattens the push so the trim flies mostly sideways: an offset of (0.3, 1, 0.4)
            // becomes (0.3, 0.2, 0.4) before normalizing.
            away.Y *= 0.2f;
            // Normalizing a zero vector would give NaN, so a trim right at the centre gets no push
            // and just drops.
            away = away.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
            body.Velocity = 2 * away;
            body.AddImpulse(8 * away);
            yield return Wait.Seconds(1);
        }
        else
        {
            body.Velocity = 0.1f * Node.Up;
            body.AddExplosionImpulse(2, Node.Position, 0.2f, 0.1f);
            yield return Wait.Seconds(0.2f);
        }

        foreach (var collider in colliders)
            collider.IsTrigger = false;

        // Removal depends on height, not on time.
        yield return Wait.Until(() => Node.Position.Y <= FallenBelow);
        Tweens.Kill(Node);
        Node.Destroy();
    }
}
