using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>The words of the goods, the knit picture and the art cards.</summary>
public static class CollectionTexts
{
    public const string ArtTitleID = "Art_NewCardID";

    public static void Register() => Words.Add(
    [
        (CollectionWords.ProgressID, "Progress", "进度"),
        (CollectionWords.FreeID, "Free", "免费"),
        (CollectionWords.TIPS_CollectMoreYarmGetID, "Knit more pictures to unlock this card!", "编织更多图案来解锁这张卡片！"),
        (CollectionWords.TIPS_DisplayArtIsNullID, "This card cannot be shown right now.", "暂时无法展示这张卡片。"),
        (CollectionWords.PassLevelGetID, "Pass level {0} to get it", "通过第{0}关获得"),
        (CollectionWords.HoldToKnitID, "Hold to knit", "按住编织"),
        (ArtTitleID, "New art card!", "新的艺术卡片！"),
    ]);
}
