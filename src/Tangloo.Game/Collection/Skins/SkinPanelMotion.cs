using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The skin panels pop their card "BG" in and shrink it away; a hidden panel is kept for the next opening.</summary>
public static class SkinPanelMotion
{
    public static void Show(BaseUIMono panel, Action? onFinish)
    {
        panel.Node.SetActive(true);
        if (panel.Node.Find("BG") is { } bg)
        {
            bg.LocalScale = new Vector3(0.4f);
            bg.TweenScale(1, 0.3f).Eased(Ease.OutBack).Then(() => onFinish?.Invoke());
        }
        else
            onFinish?.Invoke();
    }

    public static void Hide(BaseUIMono panel, Action? onFinish)
    {
        if (panel.Node.Find("BG") is not { } bg)
        {
            panel.Node.SetActive(false);
            onFinish?.Invoke();
            return;
        }

        bg.TweenScale(0.4f, 0.2f).Eased(Ease.InBack).Then(() =>
        {
            panel.Node.SetActive(false);
            onFinish?.Invoke();
        });
    }
}
