namespace Tangloo.Game.Shell;

/// <summary>Gives a button that stands outside any panel the same buzz and click as the buttons of panels.</summary>
public sealed class TapBtn : Component
{
    public void OnClick()
    {
        Log.Info("TapBtn OnClick");
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick, 1, false);
    }

    protected override void OnFirstFrame() => Node.Get<Button>()?.Clicked.Add(OnClick);

    protected override void OnDestroy() => Node.Get<Button>()?.Clicked.Remove(OnClick);
}
