namespace Tangloo.Content.WeekendEvent;

/// <summary>The chest's four rewards, drawn wherever they are shown: three of each prop and five room cards.</summary>
public static class ToyCityPrizes
{
    private static readonly (string Name, Sprite Icon, int Count)[] Items =
    [
        ("MagicBox", Icons.MagicBox, 3), ("AddSlot", Icons.AddSlot, 3), ("Broom", Icons.Broom, 3), ("RoomCard", Icons.RoomCard, 5),
    ];

    /// <summary>A row of felt tiles, each a picture with its count on the corner.</summary>
    public static RectNode Row(SceneObject parent, string name, float tile, float spacing = 24)
    {
        var row = parent.Row(name, Items.Length * (tile + spacing), tile + 20, spacing);
        foreach (var (item, icon, count) in Items)
        {
            var cell = row.Plate(item, Palette.Sand, tile, tile, tile * 0.28f);
            cell.Icon("Icon", icon, tile * 0.7f).At(0, 6);
            cell.Heading("Num", "x" + count, tile * 0.3f, tile * 0.6f).AtBottomRight(tile * 0.26f, tile * 0.12f);
        }

        return row;
    }
}
