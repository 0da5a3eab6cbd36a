namespace Tangloo.Game.Shell;

/// <summary>The choice both picture swappers make.</summary>
internal static class LocalisedSprites
{
    /// <summary>The first picture of the current language, else the one shown now.</summary>
    public static Sprite? For(LanguageSprite[] choices, Sprite? shown)
    {
        foreach (var choice in choices)
        {
            if (choice.languages == Translations.Current)
                return choice.sprite;
        }

        return shown;
    }
}
