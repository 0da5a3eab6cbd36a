using System.Text.RegularExpressions;
using Tangloo.Content;
using Tangloo.Content.Collection;
using Tangloo.Content.Toys;
using Tangloo.Game.Collection;
using Words = Tangloo.Content.Translations.Words;

namespace Tangloo.Tests.Content.Translation;

public partial class TranslationTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    /// <summary>
    /// Fails naming, language by language, every word that has no text there yet, as rows ready to be filled in the
    /// language's file, and every row of a word that the game no longer has. A language that the goods tables have no
    /// column for is not asked for the names of the toys, dolls and pictures, which it would never show.
    /// </summary>
    [Fact]
    public void EveryWordHasOneTextInEveryLanguage() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        GameContent.Register();
        var english = Words.Of(Language.English);
        var faults = log.Errors.ToList();
        foreach (var language in Enum.GetValues<Language>())
        {
            var file = LanguageFile.Of(language);
            var lacking = Words.MissingIn(language).Where(id => ShowsItsOwnNames(language) || !IsAName(id)).ToList();
            if (lacking.Count > 0)
                faults.Add($"{language} lacks {lacking.Count}; paste these rows into {file} and write their texts:\n"
                    + string.Join('\n', lacking.Select(id => $"        (\"{id}\", \"\"), // {english[id]}")));
            var leftover = Words.Of(language).Where(word => !english.ContainsKey(word.Key)).ToList();
            if (leftover.Count > 0)
                faults.Add($"{language} still has these rows of words the game no longer has, as a toy taken out of the "
                    + $"catalogue leaves its name behind; delete them from {file}:\n"
                    + string.Join('\n', leftover.Select(word => $"        (\"{word.Key}\", \"{word.Value}\"),")));
        }

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    });

    [Fact]
    public void EveryTextKeepsWhatTheGameFillsInOrSplits() => Isolated.Run(() =>
    {
        GameContent.Register();
        var english = Words.Of(Language.English);
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            // A row of a word the game no longer has is named by the completeness test.
            foreach (var (id, text) in Words.Of(language).Where(word => english.ContainsKey(word.Key)))
            {
                if (string.IsNullOrWhiteSpace(text) || text != text.Trim())
                    faults.Add($"{language} {id} is blank or padded: \"{text}\"");
                if (!Marks(text).SequenceEqual(Marks(english[id])))
                    faults.Add($"{language} {id} fills in {string.Join(' ', Marks(text))}, not {string.Join(' ', Marks(english[id]))}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>The revive offer breaks its text into lines at each comma, so a comma of a sentence breaks it wrongly.</summary>
    [Theory]
    [InlineData("ReviveCleanAllID")]
    [InlineData("ReviveAddBoxID")]
    public void ReviveTextsHaveOneCommaBetweenTheirTwoLines(string id) => Isolated.Run(() =>
    {
        GameContent.Register();
        string? Fault(Language language) => !Words.Of(language).TryGetValue(id, out var text) ? LanguageFile.Lacks(language, id)
            : text.Split(',') is [{ Length: > 0 }, { Length: > 0 }] ? null
            : $"{language} {id} \"{text}\" needs one comma, between its two lines";

        var faults = Enum.GetValues<Language>().Select(Fault).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterOfEveryWordAndNameHasAFace(Language language) => Isolated.Run(() =>
    {
        GameContent.Register();
        Translations.Current = language;
        var label = new RectNode("Probe") { Size = new Vector2(4000, 400) }.Add(new Label { RichText = false });
        var texts = Words.Of(language).Values.Concat(CatalogueNames(language));
        var missing = texts.Where(text =>
        {
            label.Text = text;
            return label.HasMissingGlyphs;
        }).ToList();

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryToyDollAndPictureHasANameInEveryLanguage(Language language) => Isolated.Run(() =>
    {
        GameContent.Register();
        var faults = NamedThings().Where(thing => string.IsNullOrWhiteSpace(thing.Names.NameIn(language)))
            .Select(thing => Words.Of(Language.English).ContainsKey(thing.Id) ? LanguageFile.Lacks(language, thing.Id) : Unused(thing.Id))
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>A toy or doll class that nothing puts in the game, so that it has no name but its rows.</summary>
    private static string Unused(string id) => id.StartsWith("Doll_", StringComparison.Ordinal)
        ? $"{id}: its class is no prize of Prizes.cs; make it one, or delete the class and its {id} rows"
        : $"{id}: its class has no place in ToyCatalogue.cs; give it one, or delete the class and its {id} rows";

    private static bool IsAName(string id) => Names.All().Any(thing => thing.Id == id);

    /// <summary>
    /// Whether the goods tables have a name column for the language. Where they have none, the collection shows its
    /// toys, dolls and pictures by their English names, and the language needs no rows for them.
    /// </summary>
    private static bool ShowsItsOwnNames(Language language)
    {
        var columns = new GoodsNames();
        foreach (var column in typeof(GoodsNames).GetFields().Where(field => field.FieldType == typeof(string)))
            column.SetValue(columns, column.Name);
        return language == Language.English || columns.NameIn(language) != nameof(GoodsNames.English);
    }

    private static IEnumerable<string> Marks(string text) => PlaceholderPattern().Matches(text).Select(match => match.Value).Order();

    private static IEnumerable<string> CatalogueNames(Language language) => NamedThings().Select(thing => thing.Names.NameIn(language));

    /// <summary>The toys of the levels, the claw machine's dolls and the knit pictures.</summary>
    private static IEnumerable<(string Id, GoodsNames Names)> NamedThings()
    {
        var toys = typeof(Toy).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Toy)) && !type.IsAbstract)
            .Select(type => (Toy)Activator.CreateInstance(type)!)
            .Select(toy => toy.GetType().Namespace == typeof(Toy).Namespace ? Names.ToyId(toy) : Names.DollId(toy))
            .Select(id => (id, Names.Fill(new GoodsNames(), id)));
        var pictures = KnitDesigns.All.Select(Names.PictureId).Select(id => (id, Names.Fill(new GoodsNames(), id)));
        return toys.Concat(pictures);
    }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceholderPattern();
}
