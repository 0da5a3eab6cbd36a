/*
 * Opens the Collections scene and its panels for other tests, waiting each time until the thing
 * returned is there to be used.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

/// <summary>The scene that holds the panels of a win, with the goods catalogue loaded.</summary>
public static class WinScene
{
    /// <summary>
    /// The change is applied after the goods have loaded, so it edits the live record; the caller
    /// disposes the game.
    /// </summary>
    public static TestGame Open(Action<PlayerData>? change = null)
    {
        var game = new TestGame(scene: "Collections");
        game.Until(() => CollectDataManager.Instance.IsReady && Stage.Find<CollectTargetTran>()?.curRewardId > 0, "the goods");
        change?.Invoke(GlobalData.PlayerData);
        return game;
    }

    public static T Panel<T>(this TestGame game, string open) where T : Component
    {
        game.Tap(open);
        game.Until(() => Stage.Find<T>() != null, typeof(T).Name);
        return Stage.Find<T>()!;
    }
}
