namespace Tangloo.Game.Play;

/// <summary>
/// The tutorial level's overlay, in three steps: tap the pointed balls until none is left, swipe to turn the model, then
/// hold a ball to see through it.
/// </summary>
public sealed partial class GuideUI3D : Component
{
    /// <summary>A tutorial target: the ball to tap and the point the hand shows.</summary>
    public sealed class GuideWorldModel
    {
        public Node? targetObject;
        public Node? guidViewPoint;
        public int id;
    }
}
