using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

/// <summary>A player's hand on the collection screen: opens it from the lobby, presses its tabs and drags its grid.</summary>
public static class CollectionBrowser
{
    private const float DragSeconds = 0.4f;

    public static CollectionUIGroupPanel? Screen => Stage.Find<CollectionUIGroupPanel>();

    extension(Driver game)
    {
        /// <summary>Taps the lobby's collection button and waits for the goods grid to fill and the screen to settle.</summary>
        public CollectionUIGroupPanel OpenCollection()
        {
            game.Tap("CollectBtn");
            game.Until(() => Screen?.collectSubUIPanel?.scrollViewCtr?.UseItems.Count > 0, "the goods grid");
            game.Until(() => Screen!.PanelCanvasGroup.Interactable, "the collection to settle");
            return Screen!;
        }

        /// <summary>Presses "Toys", "Masters" or "Art" and waits out the switch.</summary>
        public void PressCollectionTab(string tab)
        {
            game.Tap("ToggleGroup/" + tab);
            game.Wait(0.3f);
        }

        /// <summary>Drags the goods grid up by the distance (down for a negative one) and lets it come to rest.</summary>
        public void DragCollectionGrid(float distance = 800)
        {
            var centre = Screen!.collectSubUIPanel!.scrollViewCtr!.RectNode.WorldRect.Center;
            game.Drag(centre - new Vector2(0, distance / 2), centre + new Vector2(0, distance / 2), DragSeconds);
            game.Wait(0.5f);
        }

        public void CloseCollection()
        {
            game.Tap("CloseBtn");
            game.Until(() => Screen == null, "the collection to close");
        }
    }
}
