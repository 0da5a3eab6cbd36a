namespace Tangloo.Engine.UI;

/// <summary>An alignment in numbers.</summary>
internal static class AlignmentShares
{
    /// <summary>The shares of the spare room that go to the left and above.</summary>
    public static Vector2 Shares(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
