/*
 * Checks how the game picks its language and the font that goes with it. The tests write
 * settings.json into the data folder before GameContent.Register, then look up one known word and
 * see which table answered. The font test sets Translations.Current directly and steps frames by
 * hand.
 */
using Tangloo.Content;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class LanguageTests
{
    [Theory]
    [InlineData(null, "Let's go")]
    [InlineData("zh-CN", "出发")]
    [InlineData("ChineseSimplified", "出发")]
    [InlineData("French", "C'est parti")]
    public void TheLanguageFollowsTheSystemUnlessTheSettingsNameOne(string? language, string expected) => Isolated.Run(() =>
    {
        // With null no settings file is written, so the case shows the language taken from the
        // system.
        if (language != null)
            File.WriteAllText(DataFiles.PathOf("settings.json"), $"{{\"language\": \"{language}\"}}");
        GameContent.Register();
        Assert.Equal(expected, Translations.Get("ChallengeID"));
    });

    [Fact]
    public void ALanguageTheGameLacksIsNamedInAWarningWithTheLanguagesThereAre() => Isolated.Run(() =>
    {
        File.WriteAllText(DataFiles.PathOf("settings.json"), "{\"language\": \"Klingon\"}");
        var log = new LogRecorder();
        GameContent.Register();
        Assert.Equal("Let's go", Translations.Get("ChallengeID"));
        // The second lookup is there for the Assert.Single below: asking again must not repeat the
        // warning.
        Assert.Equal("Let's go", Translations.Get("ChallengeID"));

        var warning = Assert.Single(log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Klingon", StringComparison.Ordinal));
        Assert.All(Enum.GetNames<Language>(), name => Assert.Contains(name, warning.Message, StringComparison.Ordinal));
    });

    /// <summary>
    /// A null font stands for the built-in one. French gets it on the first frame, while the other
    /// two keep their old font for a frame until Quicksand is there.
    /// </summary>
    [Theory]
    [InlineData(Language.French, null, null)]
    [InlineData(Language.English, "Kept", "Quicksand")]
    [InlineData(Language.ChineseSimplified, "Kept", "Quicksand")]
    public void AFontReplacerGivesTheBuiltInFontAtOnceOrTheLoadedOneLater(Language language, string? atFirst, string? later) =>
        Isolated.Run(() =>
        {
            GameContent.Register();
            Translations.Current = language;
            var text = new RectNode("Text");
            var label = text.Add(new Label { Font = "Kept" });
            text.Add<TextLanguageFontReplace>();
            Stage.Add(new RectNode("Canvas")).AddChild(text);
            Frames.Step();
            Assert.Equal(atFirst, label.Font);
            Frames.Step();
            Assert.Equal(later, label.Font);
        });
}
