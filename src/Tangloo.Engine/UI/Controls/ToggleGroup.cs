namespace Tangloo.Engine.UI;

/// <summary>Keeps at most one of its active toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the toggle that is on may be switched off again.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? FirstOn => _toggles.Find(static toggle => toggle.IsOn);

    public void SwitchAllOff(bool notify = true) => SwitchOffOthers(null, notify);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffOthers(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MustStayOn(Toggle toggle) => !AllowsNone && FirstOn == toggle;

    internal void SwitchOffOthers(Toggle? kept, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != kept)
                toggle.Force(false, notify);
        }
    }
}
