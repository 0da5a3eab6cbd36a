/*
 * Makes the data that gives each prop and each kind of revival its words and picture. PlayContent
 * registers Make under PropData.Address, and GameScreenTemplate loads it from there. The entries
 * hold word keys whose texts are in PlayWords.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>How the offers present each prop and each way of reviving.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// RandomCompleteBox goes with the "PropMagicBox" words and icon. The revive entries use a
    /// separate type, RevivePropType, and set no name key.
    /// </summary>
    public static PropData Make() => new()
    {
        Name = "PropData",
        propItems =
        [
            Prop(PropType.CleanAll, "PropCleanAllNameID", "PropCleanAllContentID", Icons.Broom),
            Prop(PropType.AddBox, "PropAddBoxNameID", "PropAddBoxContentID", Icons.AddBox),
            Prop(PropType.AddGrid, "PropAddGridNameID", "PropAddGridContentID", Icons.AddSlot),
            Prop(PropType.RandomCompleteBox, "PropMagicBoxNameID", "PropMagicBoxContentID", Icons.MagicBox),
        ],
        revivePropItems =
        [
            new RevivePropItem { propType = RevivePropType.AddBox, propContentWordId = "ReviveAddBoxID", contextIcon = Icons.AddBox },
            new RevivePropItem { propType = RevivePropType.CleanAll, propContentWordId = "ReviveCleanAllID", contextIcon = Icons.Broom },
        ],
    };

    private static PropItem Prop(PropType type, string name, string content, Sprite icon) =>
        new() { propType = type, propNameWordId = name, propContentWordId = content, contextIcon = icon };
}
