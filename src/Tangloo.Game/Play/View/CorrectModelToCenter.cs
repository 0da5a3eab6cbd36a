/*
 * Boxes the active, marked renderers that have no Hinge, takes the box centre in the parent's
 * space and tweens the root's local position until that centre lies on the parent's origin. isAnim
 * is held from the request until the callback, which runs at once when there is nothing to slide.
 */
namespace Tangloo.Game.Play;

/// <summary>Slides a model's root so that the middle of what is left sits on the level's origin.</summary>
public sealed class CorrectModelToCenter<T>(Node parentTran, Node rootTran) where T : Component
{
    private const float SlideSeconds = 0.5f;
    private const float LeastMove = 0.01f;

    private readonly Node _parentTran = parentTran;
    private readonly Node _rootTran = rootTran;
    private readonly List<Renderer> meshRenderers = [];
    private Tween? _tween;

    public bool isAnim;
    /// <summary>
    /// GetBounds counts from 0 up, so -1 cannot match and the first measurement with a renderer
    /// counts as changed; later ones slide only when the count differs.
    /// </summary>
    public int currentCount = -1;

    /// <summary>A request while a slide runs is dropped, and its callback never runs.</summary>
    public void PlayRestModel(Action? callback)
    {
        if (isAnim)
            return;

        isAnim = true;
        RestModelPosition(SlideSeconds, () =>
        {
            isAnim = false;
            callback?.Invoke();
        });
    }

    public void RestModelPosition(float duration, Action? callback)
    {
        meshRenderers.Clear();
        foreach (var marker in _rootTran.GetAllInChildren<T>())
        {
            if (marker.Node.ActiveInHierarchy && marker.Node.Get<Hinge>() == null && marker.Node.Get<Renderer>() is { } renderer)
                meshRenderers.Add(renderer);
        }

        if (CorrectTools.GetBounds(meshRenderers, ref currentCount, out var bounds))
        {
            var centre = _parentTran.InverseTransformPoint(bounds.Center);
            var position = _rootTran.LocalPosition;
            if (Vector3.Distance(centre, position) >= LeastMove)
            {
                // A root at (1, 0, 0) whose pieces centre on (3, 0, 0) goes to (-2, 0, 0): the
                // centre moves by the same -3 and ends at 0.
                Slide(position - centre, duration, callback);
                return;
            }
        }

        callback?.Invoke();
    }

    private void Slide(Vector3 target, float duration, Action? callback)
    {
        _tween?.Kill();
        _tween = _rootTran.TweenLocalMove(target, duration).Eased(Ease.Linear).Then(() =>
        {
            _rootTran.LocalPosition = target;
            _tween = null;
            callback?.Invoke();
        });
    }
}
