namespace Tangloo.Kit;

/// <summary>Keeps a label's word in the current language, until game code gives the label a text of its own.</summary>
public sealed class TranslatedLabel : Component, ILocalised
{
    public string Key = "";

    [Copied]
    private string? _shown;

    public void Refresh()
    {
        var label = Node.Require<Label>();
        if (_shown == null || label.Text == _shown)
            label.Text = _shown = Translations.Get(Key);
    }

    public void Show(string key)
    {
        (Key, _shown) = (key, null);
        Refresh();
    }

    protected override void OnEnable() => Refresh();
}
