using Tangloo.Content;

namespace Tangloo.Tests.Game.Shell;

public class LanguageTests
{
    [Theory]
    [InlineData(null, "Let's go")]
    [InlineData("zh-CN", "出发")]
    [InlineData("ChineseSimplified", "出发")]
    [InlineData("French", "Let's go")]
    public void TheLanguageFollowsTheSystemUnlessTheSettingsNameOne(string? language, string expected) => Isolated.Run(() =>
    {
        if (language != null)
            File.WriteAllText(DataFiles.PathOf("settings.json"), $"{{\"language\": \"{language}\"}}");
        GameContent.Register();
        Assert.Equal(expected, Translations.Get("ChallengeID"));
    });
}
