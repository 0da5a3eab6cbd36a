namespace Tangloo.Kit;

/// <summary>What a label says: plain text, or the id of a word that follows the player's language.</summary>
public readonly record struct Caption(string Text, bool IsWordKey)
{
    public static implicit operator Caption(string text) => new(text, IsWordKey: false);

    public static implicit operator Caption(Enum word) => new(word.ToString(), IsWordKey: true);
}
