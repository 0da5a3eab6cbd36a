namespace Tangloo.Game.Collection;

/// <summary>One tab of the collection screen, lit with its "On" face or resting on its "Off" face.</summary>
public sealed class LabelButton
{
    public readonly int id;
    public readonly Button button;
    public bool isOn;

    private readonly Node? _on;
    private readonly Node? _off;
    private readonly Action<int> onClickBtn;

    public LabelButton(int id, Button button, Action<int> onClickBtn)
    {
        (this.id, this.button, this.onClickBtn) = (id, button, onClickBtn);
        _on = button.Node.Find("On");
        _off = button.Node.Find("Off");
        button.Clicked.Add(OnClick);
        SetOn(false);
    }

    public void SetOn(bool on)
    {
        isOn = on;
        _on?.SetActive(on);
        _off?.SetActive(!on);
    }

    public void RemoveListener() => button.Clicked.Remove(OnClick);

    private void OnClick() => onClickBtn(id);
}
