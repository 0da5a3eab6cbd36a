using Tangloo.Game.Collection;

namespace Tangloo.Game.DevTools;

/// <summary>Its button opens a fresh copy of the knit panel, which credits one more win to the current picture.</summary>
public sealed class TestBtn : Component
{
    public Node? knitPanelTemplate;
    public Button? mBtn;

    protected override void OnCreate()
    {
        mBtn = Node.Get<Button>();
        mBtn?.Clicked.Add(Knit);
    }

    /// <summary>The copy goes beside the template, which waits hidden in the scene.</summary>
    private void Knit()
    {
        if (knitPanelTemplate == null)
            return;

        var copy = knitPanelTemplate.Clone(knitPanelTemplate.Parent);
        copy.SetActive(true);
        if (copy.GetInChildren<KnitPanel>() is not { } knit)
            return;

        KnitCredit.Credit(knit.Config);
        knit.Show();
    }
}
