namespace Tangloo.Content.Board;

/// <summary>The dyes that yarn comes in. A colour's name is also its material's name and its key in a level.</summary>
public enum YarnColour
{
    Red,
    Orange,
    Yellow,
    Green,
    Teal,
    Sky,
    Blue,
    Purple,
    Pink,
    Cream,
    Brown,
    Charcoal,
}
