namespace Tangloo.Game.Meta;

/// <summary>A named dot that says something new waits behind a button.</summary>
public sealed class RedPoint
{
    public string Name = "";
    public bool IsActive;

    public RedPoint()
    {
    }

    public RedPoint(string name) => Name = name;

    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;
}
