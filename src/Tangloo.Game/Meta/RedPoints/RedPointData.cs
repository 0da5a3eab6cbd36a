namespace Tangloo.Game.Meta;

/// <summary>Every dot by name, at most one each, in the order they were first used.</summary>
public sealed class RedPointData
{
    public List<RedPoint> RedPoints = [];

    /// <summary>Not saved: a property, where the saved form holds fields only.</summary>
    public Action<RedPoint>? OnRedPointChanged { get; set; }

    public void ActivateRedPoint(string name) => Set(name, isActive: true);

    public void DeactivateRedPoint(string name) => Set(name, isActive: false);

    public bool IsRedPointActive(string name) => Find(name)?.IsActive == true;

    public void AddRedPoint(string name)
    {
        if (Find(name) == null)
            RedPoints.Add(new RedPoint(name));
    }

    public string Serialize() => Json.Write(this);

    /// <summary>Text that does not parse leaves the record as it was.</summary>
    public bool Deserialize(string json)
    {
        if (!Json.TryRead<RedPointData>(json, out var read))
            return false;

        RedPoints = [.. (read.RedPoints ?? []).Where(dot => dot?.Name != null).DistinctBy(dot => dot.Name)];
        return true;
    }

    private RedPoint? Find(string name) => RedPoints.Find(dot => string.Equals(dot.Name, name, StringComparison.Ordinal));

    private void Set(string name, bool isActive)
    {
        AddRedPoint(name);
        var dot = Find(name)!;
        if (isActive)
            dot.Activate();
        else
            dot.Deactivate();
        OnRedPointChanged?.Invoke(dot);
    }
}
