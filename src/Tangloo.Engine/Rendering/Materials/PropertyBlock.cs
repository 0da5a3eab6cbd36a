/*
 * Stores each value as a Vector4 under its name, whatever type it was set as, so the typed getters
 * and setters are views of the same entry. A missing name reads as zero, or as white through
 * GetColor; Has and TryGet tell it from a stored value.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Shader values by name. On a renderer they hold over those of its materials.</summary>
public class PropertyBlock : Asset
{
    private readonly Dictionary<string, Vector4> _values = [];

    public bool Has(string name) => _values.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// The fraction is cut off, so 2.9 reads as 2. Integers pass through a float and are exact only
    /// up to 16777216.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public Color GetColor(string name) =>
        TryGet(name, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value, 0, 0, 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public void SetColor(string name, Color value) => _values[name] = value.ToVector();

    public void Clear() => _values.Clear();

    public void CopyFrom(PropertyBlock source)
    {
        // Without this check, copying a block onto itself would clear the values before they were
        // read.
        if (ReferenceEquals(source, this))
        {
            return;
        }

        Clear();
        foreach (var (name, value) in source._values)
        {
            _values[name] = value;
        }
    }
}
