namespace Tangloo.Game.Online;

/// <summary>A placeholder component of the analytics bridge; it does nothing.</summary>
public sealed class GESDK : Component
{
}
