namespace Tangloo.Game.Meta.ToyCity;

/// <summary>Shows the weekend window's time left on its label, once a second while the window runs.</summary>
public sealed class ToyCityRemainingTime : Component
{
    public Label? text;

    private Label? Text => text ??= Node.Get<Label>();

    protected override void OnCreate() => Text?.Text = RadErevArovodavaUIPanel.NoTimeLeft;

    protected override void OnEnable() => RadErevArovodavaCtrl.Instance.RegisterTimeUpdateCallback(OnUpdate);

    protected override void OnDisable() => RadErevArovodavaCtrl.Instance.UnregisterTimeUpdateCallback(OnUpdate);

    private void OnUpdate()
    {
        var ctrl = RadErevArovodavaCtrl.Instance;
        Text?.Text = ctrl.IsActive ? ctrl.GetRemainingTime() : RadErevArovodavaUIPanel.NoTimeLeft;
    }
}
