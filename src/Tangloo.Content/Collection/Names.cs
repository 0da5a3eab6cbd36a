using Tangloo.Content.ClawMachine;
using Tangloo.Content.Toys;
using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>
/// The names of the toys, the claw machine's dolls and the knit pictures. Each keeps its English and Chinese name beside
/// itself, "English|中文"; every other language names it in its own file of words, so a name is a word like any other.
/// </summary>
public static class Names
{
    /// <summary>The goods table's name columns, and the language each one holds.</summary>
    private static readonly (string Column, Language Language)[] Columns =
    [
        ("English", Language.English), ("GoodsName", Language.ChineseSimplified), ("ChineseTraditional", Language.ChineseTraditional),
        ("Japanese", Language.Japanese), ("Korean", Language.Korean), ("Portugal", Language.Portuguese),
        ("Spanish", Language.Spanish), ("German", Language.German), ("French", Language.French), ("Russian", Language.Russian),
        ("Italian", Language.Italian), ("Indonesia", Language.Indonesian), ("Thai", Language.Thai), ("Turkish", Language.Turkish),
        ("Vietnamese", Language.Vietnamese), ("Hindi", Language.Hindi),
    ];

    public static string ToyId(Toy toy) => "Toy_" + toy.Id;

    public static string DollId(Toy doll) => "Doll_" + doll.Id;

    public static string PictureId(KnitDesign design) => "Picture_" + design.Id;

    /// <summary>Every named thing by its word id, with its English and Chinese names.</summary>
    public static IEnumerable<(string Id, string Names)> All() =>
    [
        .. ToyCatalogue.Slots.Select(slot => (ToyId(slot.Toy), slot.Toy.Names)),
        .. Prizes.Dolls.Select(doll => doll.Toy).Concat(Prizes.Gifts).Select(doll => (DollId(doll), doll.Names)),
        .. KnitDesigns.All.Select(design => (PictureId(design), design.Names)),
    ];

    public static void Register() => Words.Add(All().Select(thing => thing.Names.Split('|') switch
    {
        [var english, var chinese] => (thing.Id, english, chinese),
        _ => throw new InvalidOperationException($"{thing.Id} is named \"{thing.Names}\", not \"English|中文\""),
    }));

    /// <summary>Fills the name columns of a goods row with the words of the thing's id; a language without it leaves its column empty.</summary>
    public static T Fill<T>(T row, string id) where T : GoodsNames
    {
        foreach (var (column, language) in Columns)
            typeof(GoodsNames).GetField(column)!.SetValue(row, Words.Of(language).GetValueOrDefault(id, ""));
        return row;
    }
}
