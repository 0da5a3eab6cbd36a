namespace Tangloo.Content.Meta;

/// <summary>The settings, the currency banners and dialogs, and the reward fly-in.</summary>
public static class MetaContent
{
    public static void Register()
    {
        MetaWords.Register();
        SettingsTemplate.Register();
        CurrencyTemplates.Register();
        EffectTemplates.Register();
    }
}
