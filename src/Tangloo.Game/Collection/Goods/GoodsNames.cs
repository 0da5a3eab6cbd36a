/*
 * Base for data rows that carry an id and one name column per language. Name picks the column at
 * each read, so a change of language shows without reloading the rows. English also serves any
 * language that has no case of its own.
 */
namespace Tangloo.Game.Collection;

/// <summary>An id with a name in each of the game's sixteen languages. An empty column shows an empty name.</summary>
public class GoodsNames
{
    public int ID;
    public string GoodsName = "";
    public string English = "";
    public string Japanese = "";
    public string Portugal = "";
    public string Korean = "";
    public string ChineseTraditional = "";
    public string Spanish = "";
    public string German = "";
    public string French = "";
    public string Russian = "";
    public string Italian = "";
    public string Indonesia = "";
    public string Thai = "";
    public string Turkish = "";
    public string Vietnamese = "";
    public string Hindi = "";

    public string Name => NameIn(Translations.Current);

    /// <summary>
    /// GoodsName is the Simplified Chinese column. The final fallback covers a column that was set
    /// to null in spite of its empty default, so callers get a string in every case.
    /// </summary>
    public string NameIn(Language language) => language switch
    {
        Language.ChineseSimplified => GoodsName,
        Language.ChineseTraditional => ChineseTraditional,
        Language.Japanese => Japanese,
        Language.Korean => Korean,
        Language.Portuguese => Portugal,
        Language.Spanish => Spanish,
        Language.German => German,
        Language.French => French,
        Language.Russian => Russian,
        Language.Italian => Italian,
        Language.Indonesian => Indonesia,
        Language.Thai => Thai,
        Language.Turkish => Turkish,
        Language.Vietnamese => Vietnamese,
        Language.Hindi => Hindi,
        _ => English,
    } ?? "";
}
