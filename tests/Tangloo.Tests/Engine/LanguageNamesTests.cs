/*
 * Checks that LanguageNames.Parse reads names, tags and locale strings, and gives null for unknown
 * or empty text and for a number, which is not taken as an enum value.
 */
namespace Tangloo.Tests.Engine;

public class LanguageNamesTests
{
    [Theory]
    [InlineData("German", Language.German)]
    [InlineData("de", Language.German)]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("zh_TW.UTF-8", Language.ChineseTraditional)]
    [InlineData("zh-Hans", Language.ChineseSimplified)]
    [InlineData("qq", null)]
    [InlineData("1", null)]
    [InlineData("", null)]
    public void ALanguageIsReadFromItsNameOrItsTag(string name, Language? language) =>
        Assert.Equal(language, LanguageNames.Parse(name));
}
