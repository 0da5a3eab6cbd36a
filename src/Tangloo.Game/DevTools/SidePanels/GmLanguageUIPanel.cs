/*
 * Builds one toggle per language and applies the chosen one when the panel closes. Show clones the
 * template onto a canvas, OnFirstFrame fills the list and marks the current language, and the
 * close button runs OnClickSubmit. The toggles carry no language value of their own: the label
 * text, which is the enum name, links a toggle to its language in both directions.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Picks the interface language from a list of toggles labelled with the languages' names.</summary>
public sealed class GmLanguageUIPanel : Component
{
    public const string TemplateName = "GMUI/GmLanguageUIPanel";

    /// <summary>
    /// Must stay declared above Languages: static fields are initialised in textual order, so
    /// Languages would otherwise be built from a null list.
    /// </summary>
    private static readonly Language[] ListOrder =
    [
        Language.ChineseSimplified, Language.English, Language.French, Language.German, Language.Indonesian,
        Language.Italian, Language.Japanese, Language.Korean, Language.Portuguese, Language.Russian, Language.Spanish,
        Language.Thai, Language.Turkish, Language.Vietnamese, Language.ChineseTraditional, Language.Hindi,
    ];

    // A language added to the game joins the panel after the ones it has always listed.
    public static readonly Language[] Languages = [.. ListOrder, .. Enum.GetValues<Language>().Except(ListOrder)];

    public Toggle? languageItemTemplate;
    public Node? content;
    public ToggleGroup? toggleGroup;
    public Button? closeButton;
    public Language selectedLanguage;

    public static void Show(Canvas canvas)
    {
        if (Assets.Load<Node>(TemplateName) is not { } template)
        {
            Log.Error("The language panel template " + TemplateName + " is missing");
            return;
        }

        var panel = template.Clone(canvas.Node);
        panel.Name = "GmLanguageUIPanel";
        panel.SetActive(true);
        panel.SetAsLastSibling();
    }

    public Toggle CreateLanguageItem(Language language)
    {
        var item = languageItemTemplate!.Node.Clone(content).Require<Toggle>();
        item.Group = toggleGroup;
        // This text is parsed back into a Language on submit, so a translated or prettified label
        // would break the choice. Inactive labels are searched too, since the copy may still be
        // hidden here.
        item.Node.GetInChildren<Label>(includeInactive: true)?.Text = language.ToString();
        item.Node.Name = language.ToString();
        return item;
    }

    public void OnClickSubmit()
    {
        // With no toggle on, or a label that does not parse, selectedLanguage keeps the value set
        // when the list was built, and that one is applied.
        if (FirstOn() is { } on && Enum.TryParse<Language>(LabelOf(on), out var language))
            selectedLanguage = language;
        Translations.Current = selectedLanguage;
        Global.sdk.ShowToast("切换成功，请重启App生效: " + selectedLanguage);
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        toggleGroup = content!.GetOrAdd<ToggleGroup>();
        // Having none on is allowed while the items join the group, because nothing is marked yet.
        // The rule is tightened only once the current language is on.
        toggleGroup.AllowsNone = true;
        foreach (var language in Languages)
            CreateLanguageItem(language).Node.SetActive(true);
        string current = Translations.Current.ToString();
        Items().FirstOrDefault(item => LabelOf(item) == current)?.SetSilently(true);
        toggleGroup.AllowsNone = false;
        selectedLanguage = Translations.Current;
        closeButton?.Clicked.Add(OnClickSubmit);
    }

    protected override void OnDestroy() => closeButton?.Clicked.Remove(OnClickSubmit);

    /// <summary>
    /// Hidden children are left out, so an inactive template under the content is not taken for a
    /// choice. Items must therefore be activated before they can be found here.
    /// </summary>
    private IEnumerable<Toggle> Items() => content!.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>().Where(item => item.Node.ActiveSelf);

    private Toggle? FirstOn() => Items().FirstOrDefault(item => item.IsOn);

    private static string LabelOf(Toggle item) => item.Node.GetInChildren<Label>(includeInactive: true)?.Text ?? "";
}
