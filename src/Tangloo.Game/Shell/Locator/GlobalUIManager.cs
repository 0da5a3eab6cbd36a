namespace Tangloo.Game.Shell;

/// <summary>Holds the loading bar of the scene, through which start-up and scene moves cover the screen.</summary>
public sealed class GlobalUIManager
{
    public LoadingBarUI? loadingBarUI;

    /// <summary>The first bar wins for as long as it lives.</summary>
    public void SetLoadingBarUI(LoadingBarUI bar)
    {
        if (!loadingBarUI.Exists())
            loadingBarUI = bar;
    }

    public void StartLoadingBar(bool isShowTips)
    {
        if (loadingBarUI.Exists())
            loadingBarUI.startLoading(isShowTips);
        else
            Log.Error("LoadingBarUI is null, please set it first.");
    }

    public void StopLoadingBar() => loadingBarUI.OrNull()?.stopLoading();
}
