using Tangloo.Content.Toys;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>Fills the sixteen name columns from a text of names separated by "|", in the catalogue's order of languages.</summary>
public static class Names
{
    public static T Fill<T>(T row, string names) where T : GoodsNames
    {
        var parts = names.Split('|');
        for (int i = 0; i < ToyCatalogue.NameColumns.Length; i++)
            typeof(GoodsNames).GetField(ToyCatalogue.NameColumns[i])!.SetValue(row, i < parts.Length ? parts[i] : "");
        return row;
    }
}
