namespace Tangloo.Content.Meta;

/// <summary>A caption that follows the player's language.</summary>
public static class Word
{
    public static Caption Of(string id) => new(id, IsWordKey: true);
}
