using System.Globalization;

namespace Tangloo.Game.Online.Rank;

/// <summary>The paging shared by the leaderboards' lists: ten rows at a time, one more page for each drag past the end.</summary>
public static class ListPages
{
    public const int PageSize = 10;

    /// <summary>Whether a drag reached past the bottom (a vertical position below 0) while more rows wait.</summary>
    public static bool WantsMore(Vector2 position, bool isLoading, int shown, int most) => !isLoading && position.Y < 0 && shown < most;

    public static int Next(int shown, int most) => Math.Min(shown + PageSize, most);

    /// <summary>The content's height for that many rows, each measure taken as a whole number.</summary>
    public static void SetHeight(RectNode content, int rows, float itemHeight, float itemSpace) =>
        content.SizeDelta = new Vector2(content.SizeDelta.X, rows == 0 ? 0 : (rows * (int)itemHeight) + ((int)itemSpace * (rows - 1)));

    public static Vector2 RowAt(int index, float itemHeight, float itemSpace) => new(0, -index * (itemHeight + itemSpace));

    public static void LogDrag(RectNode content, float itemHeight, float itemSpace)
    {
        Log.Info("向下滑动");
        Log.Info("index:" + ((int)(content.AnchoredPosition.Y / (itemHeight + itemSpace)) + 1).ToString(CultureInfo.InvariantCulture));
    }
}
