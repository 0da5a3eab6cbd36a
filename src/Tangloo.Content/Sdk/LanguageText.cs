namespace Tangloo.Content.Sdk;

/// <summary>A caption written out in every language rather than looked up by word id; it follows the current language.</summary>
public sealed class LanguageText : Component, ILocalised
{
    /// <summary>One text per <see cref="Language"/>, in the enumeration's order.</summary>
    public string[] Texts = [];

    public void Refresh()
    {
        int index = (int)Engine.Localisation.Translations.Current;
        var text = index < Texts.Length ? Texts[index] : "";
        Node.Require<Label>().Text = text.Length > 0 ? text : Texts[(int)Language.English];
    }

    protected override void OnEnable() => Refresh();
}
