using Tangloo.Engine.Physics;

namespace Tangloo.Game.Board.LinkBridge;

/// <summary>Lets a dropped piece fall, and removes it once it is well below the board.</summary>
public sealed class AutoDestroy : Component
{
    public float offsetHeight = -10;

    public void Show() => Node.GetOrAdd<Body>();

    protected override void OnFrame()
    {
        if (Node.Position.Y < offsetHeight)
            Node.DestroyNow();
    }
}
