namespace Tangloo.Engine.UI;

/// <summary>A switch that a tap flips. It reports changes made by code as well.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Copied]
    private bool _isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsActiveAndEnabled)
                value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        Group?.Join(this);
        ShowState();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }

    /// <summary>Changes the state without asking the group.</summary>
    internal void Force(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        ShowState();
        if (isOn && IsActiveAndEnabled)
            Group?.SwitchOffOthers(this, notify);
        if (notify)
            Changed.Raise(isOn);
    }

    private void Set(bool isOn, bool notify)
    {
        if (isOn || Group?.MustStayOn(this) != true)
            Force(isOn, notify);
    }

    private void ShowState()
    {
        Mark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}
