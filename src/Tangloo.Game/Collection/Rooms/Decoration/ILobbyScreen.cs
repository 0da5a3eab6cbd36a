using System.Collections;

namespace Tangloo.Game.Collection;

/// <summary>What the decoration screen needs of the lobby it opens over: to slide it away and back.</summary>
public interface ILobbyScreen
{
    IEnumerator HideRoutine();

    IEnumerator ShowRoutine();

    /// <summary>A piece has been placed in the room: a hint to decorate it has done its work.</summary>
    void OnDecorated();
}
