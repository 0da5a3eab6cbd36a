/*
 * Adds the collection's words to the shared list, each as an id with its English and Chinese text.
 * The picture descriptions come from two places and are paired by position: English from
 * KnitDesigns.All, Chinese from the array here. Both must keep the same order, and a design
 * without a Chinese line makes Register fail with an index error.
 */
using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>The words of the goods, the knit picture and the art cards.</summary>
public static class CollectionTexts
{
    public const string ArtTitleID = "Art_NewCardID";

    /// <summary>The lines under the knit pictures, in their order.</summary>
    private static readonly string[] ChineseDescriptions =
    [
        "清晨摘下，早饭前就织好啦。", "暖暖的太阳，一朵懒洋洋的云，还有一片能打盹的草地。", "每当毛线球滚过，她就呼噜呼噜。",
        "红屋顶，圆窗户，水壶总是热着。", "从不用浇水，也永远不会枯萎。", "一把带斑点的小伞，送给一位小小的客人。", "在一缸蓝色毛线里吐泡泡。",
        "一天的最后一针，在困倦的月亮下。",
    ];

    /// <summary>
    /// Built from the design's id, not its place in the list: id 3 gives "Art_Description3ID".
    /// KnitContent puts the same key in each ArtData.
    /// </summary>
    public static string DescriptionID(int artId) => $"Art_Description{artId}ID";

    public static void Register() => Words.Add(
    [
        (CollectionWords.ProgressID, "Progress", "进度"),
        (CollectionWords.FreeID, "Free", "免费"),
        (CollectionWords.TIPS_CollectMoreYarmGetID, "Knit more pictures to unlock this card!", "编织更多图案来解锁这张卡片！"),
        (CollectionWords.TIPS_DisplayArtIsNullID, "This card cannot be shown right now.", "暂时无法展示这张卡片。"),
        (CollectionWords.PassLevelGetID, "Pass level {0} to get it", "通过第{0}关获得"),
        (CollectionWords.HoldToKnitID, "Hold to knit", "按住编织"),
        (CollectionWords.HoldTipID, "Press and hold", "按住"),
        (ArtTitleID, "New art card!", "新的艺术卡片！"),
        .. KnitDesigns.All.Select((design, i) => (DescriptionID(design.Id), design.Description, ChineseDescriptions[i])),
    ]);
}
