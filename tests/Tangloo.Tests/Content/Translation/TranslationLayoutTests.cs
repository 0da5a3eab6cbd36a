using Tangloo.Content;
using Tangloo.Content.Shell;
using Tangloo.Game.Shell;
using Words = Tangloo.Content.Translations.Words;

namespace Tangloo.Tests.Content.Translation;

public class TranslationLayoutTests
{
    /// <summary>Shrunk below this share of its size, a label reads as a mistake beside its neighbours.</summary>
    private const float SmallestShare = 0.55f;

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    /// <summary>Every label of every panel and scene, as built in the language, before game code changes its text.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryPanelAndSceneFitsItsBox(Language language) => Isolated.Run(() =>
    {
        GameContent.Register();
        Translations.Current = language;
        var panels = UITemplates.All.Select(name => Assets.Require<Node>(UIAssetsManager.AddressOf(name)));
        var roots = panels.Concat(Scenes.Names.SelectMany(Scenes.Build));
        var labels = roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)).Where(label => label.Text.Length > 0);

        AssertNone(labels.Select(Fault).OfType<string>().Distinct());
    });

    /// <summary>A toast is one line; the words named for tips, which the game shows as toasts, must fit it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryToastFitsOnItsLine(Language language) => Isolated.Run(() =>
    {
        GameContent.Register();
        Translations.Current = language;
        var toast = Assets.Require<Node>(TipManager.PanelAddress).GetInChildren<Label>(includeInactive: true)!;
        var faults = Words.Of(language).Where(word => word.Key.StartsWith("TIPS_", StringComparison.Ordinal))
            .Select(word => Fault(Say(toast, word.Value), word.Key));

        AssertNone(faults.OfType<string>());
    });

    /// <summary>
    /// Labels that the game fills with one of several words as it plays, each word laid out in its label with a
    /// two-digit number filled in; the revive offer shows its commas as line breaks.
    /// </summary>
    [Theory]
    [InlineData("ArtDisplayUIPanel", "Description/Text", false, "Art_Description")]
    [InlineData("PropUI", "BasePanel/Title/Text", false, "Prop", "NameID")]
    [InlineData("PropUI", "BasePanel/Content", false, "Prop", "ContentID")]
    [InlineData("ReviveUI", "BasePanel/Content", true, "Revive", "BoxID", "AllID")]
    [InlineData("AchievementUIPanel", "BasePanel/AllPassView/Title/TitleText", false, "AllPassID")]
    [InlineData("AchievementUIPanel", "BasePanel/NormalView/Title/TitleText", false, "M", "LevelsID")]
    [InlineData("ClawCanvas", "GuidePanel/GuideText/Text", false, "DollGuide_")]
    [InlineData("ClawCanvas", "MainPanel/HintText/Text", false, "DollGuide_")]
    [InlineData("ClawCanvas", "MainPanel/CountDownBg/CountDownText", false, "TimeID")]
    public void EveryWordAPanelShowsAsItPlaysFitsItsLabel(
        string root, string path, bool breaksAtCommas, string prefix, params string[] endings) => Isolated.Run(() =>
    {
        GameContent.Register();
        var label = Root(root).Child(path).Require<Label>();
        var ids = Words.Of(Language.English).Keys.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)
            && (endings.Length == 0 || endings.Any(ending => id.EndsWith(ending, StringComparison.Ordinal)))).ToList();
        Assert.NotEmpty(ids);
        var faults = new List<string?>();
        foreach (var language in Enum.GetValues<Language>())
        {
            Translations.Current = language;
            foreach (var id in ids)
            {
                if (!Words.Of(language).TryGetValue(id, out var text))
                {
                    faults.Add(LanguageFile.Lacks(language, id));
                    continue;
                }

                var shown = text.Replace("{0}", "15", StringComparison.Ordinal);
                faults.Add(Fault(Say(label, breaksAtCommas ? shown.Replace(',', '\n') : shown), $"{language} {id}"));
            }
        }

        AssertNone(faults.OfType<string>());
    });

    /// <summary>A panel by its template's name, or a root of a scene.</summary>
    private static Node Root(string name) => UITemplates.All.Contains(name)
        ? Assets.Require<Node>(UIAssetsManager.AddressOf(name))
        : Scenes.Names.SelectMany(Scenes.Build).First(root => root.Name == name);

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    private static Label Say(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    private static string? Fault(Label label) => Fault(label, label.Node.Path);

    private static string? Fault(Label label, string name)
    {
        string text = $"{name} \"{label.Text}\" in {label.RectNode.Size}";
        if (label.HasMissingGlyphs)
            return $"{text} has characters no font shows";
        if (label.IsClipped)
            return $"{text} is clipped";
        return label.ShownFontSize < SmallestShare * label.FontSize
            ? $"{text} shrinks from {label.FontSize:0} to {label.ShownFontSize:0}"
            : null;
    }
}
