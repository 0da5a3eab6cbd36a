using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Rooms;

/// <summary>The words of the rooms and of the decoration screen.</summary>
public static class RoomWords
{
    public const string DecorateTitleID = "DecorateTitleID";

    public static void Register() => Words.Add(
    [
        (DecorateTitleID, "Decorate", "装饰房间"),
        (FurnitureDecorationUIPanel.SwipeTipsID, "Swipe to visit the other rooms", "滑动查看其他房间"),
    ]);
}
