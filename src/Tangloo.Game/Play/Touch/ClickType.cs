namespace Tangloo.Game.Play;

/// <summary>What a press on the board has become so far.</summary>
public enum ClickType
{
    Click = 0,
    Drag = 1,
    LongTap = 2,
}
