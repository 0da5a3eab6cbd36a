using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Opens the scene's sign-in panel from the scene's button.</summary>
public sealed class TestDailySigned : Component
{
    public UI_DailySignedPanel? ui_DailySignedPanel;
    public Button? btn;

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.Instance.Init(null);
        // The days signed live in the player record, which a scene opened on its own has not read yet.
        if (GlobalData.Instance.playerData == null)
            GlobalData.Instance.Init();
        btn?.Clicked.Add(ShowPanel);
    }

    private void ShowPanel()
    {
        if (!ui_DailySignedPanel.Exists())
        {
            Log.Warning("The sign-in panel was closed; open the scene again to see it.");
            return;
        }

        ui_DailySignedPanel.Node.SetActive(true);
        ui_DailySignedPanel.ShowPanel();
    }
}
