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
    /// language's file.
    /// </summary>
    [Fact]
    public void EveryWordHasOneTextInEveryLanguage() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        GameContent.Register();
        var english = Words.Of(Language.English);
        var missing = Enum.GetValues<Language>()
            .Select(language => (language, ids: Words.MissingIn(language)))
            .Where(gap => gap.ids.Count > 0)
            .Select(gap => $"{gap.language} lacks {gap.ids.Count}:\n"
                + string.Join('\n', gap.ids.Select(id => $"        (\"{id}\", \"\"), // {english[id]}")));

        Assert.Empty(log.Errors);
        Assert.True(!missing.Any(), string.Join("\n\n", missing));
        Assert.All(Enum.GetValues<Language>(), language => Assert.Equal(english.Keys.Order(), Words.Of(language).Keys.Order()));
    });

    [Fact]
    public void EveryTextKeepsWhatTheGameFillsInOrSplits() => Isolated.Run(() =>
    {
        GameContent.Register();
        var english = Words.Of(Language.English);
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            foreach (var (id, text) in Words.Of(language))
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
        Assert.All(Enum.GetValues<Language>(), language =>
        {
            var lines = Words.Of(language)[id].Split(',');
            Assert.True(lines.Length == 2 && lines.All(line => line.Length > 0), $"{language}: {Words.Of(language)[id]}");
        });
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
        Assert.All(NamedThings(), thing => Assert.False(string.IsNullOrWhiteSpace(thing.Names.NameIn(language)), thing.Id));
    });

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
