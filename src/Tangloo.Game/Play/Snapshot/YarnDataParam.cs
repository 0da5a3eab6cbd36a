/*
 * Plain values that YarnDataGroup copies from a ball; a parentId of -1 means it has no parent.
 */
namespace Tangloo.Game.Play;

/// <summary>One knit ball of a saved level.</summary>
public sealed class YarnDataParam
{
    public int id;
    public int parentId = -1;
    public int color = -1;
    public int index = -1;
    public bool isCanPropUp;
    public bool isFixColor;
    public bool isCloneObject;
    public bool isCollected;
    public int cloneTimes;
    public bool isActive;
}
