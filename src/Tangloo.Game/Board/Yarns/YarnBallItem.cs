/*
 * Clips one piece of a ball over a given time and then reports back; YarnBall calls Init on it
 * before Fade.
 */
namespace Tangloo.Game.Board;

/// <summary>One piece of a yarn ball, cut away before the ball itself.</summary>
public sealed class YarnBallItem : Component
{
    public MeshRenderer? mRenderer;
    public Material? mMat;
    public Collider? mColl;

    public YarnBall? YarnBall { get; set; }

    public void Init()
    {
        mColl = Node.Get<Collider>();
        mRenderer = Node.Named<MeshRenderer>("YarnBallItemModel");
        mMat = mRenderer?.Material;
    }

    /// <summary>
    /// Without a material the tween still runs, so the callback arrives all the same.
    /// </summary>
    public void Fade(float time, Action? callback) =>
        Tweens.Value(0, 1, time, value => mMat?.SetFloat(ShaderProperty.ClipRate, value), Node).Eased(Ease.Linear)
            .Then(() => callback?.Invoke());
}
