namespace Tangloo.Game.Shell;

/// <summary>Gives a text a font that covers the current language: the built-in one, or the game's own loaded font.</summary>
public sealed class TextLanguageFontReplace : Component
{
    public const string FontAddress = "Font/AlibabaBlack";

    private static readonly Language[] BuiltInFontLanguages =
    [
        Language.French, Language.German, Language.Italian, Language.Japanese, Language.Korean, Language.Portuguese,
        Language.Russian, Language.Spanish, Language.ChineseTraditional,
    ];

    public static bool UsesBuiltInFont(Language language) => BuiltInFontLanguages.Contains(language);

    /// <summary>A font that cannot be loaded leaves the text as it was.</summary>
    public async Task Refresh()
    {
        if (Node.Get<Label>() is not { } label)
            return;

        if (UsesBuiltInFont(Translations.Current))
        {
            label.Font = null;
            return;
        }

        if (await AssetsManager.Instance.LoadAssetImmediate<string>(FontAddress) is { } family && label.IsAlive)
            label.Font = family;
    }

    protected override void OnFirstFrame() => Refresh().Forget();
}
