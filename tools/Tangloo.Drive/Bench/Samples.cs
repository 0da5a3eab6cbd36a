namespace Tangloo.Drive.Bench;

/// <summary>Times in milliseconds, kept in room made beforehand so that keeping them allocates nothing in the frame loop.</summary>
public sealed class Samples(int capacity)
{
    private readonly double[] _values = new double[capacity];

    public int Count { get; private set; }

    public double Sum { get; private set; }

    public void Add(double value)
    {
        if (Count < _values.Length)
            _values[Count++] = value;
        Sum += value;
    }

    public double Median => Quantile(0.5);

    public double P99 => Quantile(0.99);

    /// <summary>The nearest-rank quantile: a value that was measured, never one between two.</summary>
    public double Quantile(double share)
    {
        if (Count == 0)
            return double.NaN;
        var sorted = _values[..Count];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(share * Count) - 1, 0, Count - 1)];
    }
}
