using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tangloo.Engine.Diagnostics;

/// <summary>The text of a trace line, put together only while tracing is on: when it is off, no part of it is even worked out.</summary>
[InterpolatedStringHandler]
public ref struct TraceMessage
{
    private DefaultInterpolatedStringHandler _text;

    public TraceMessage(int literalLength, int formattedCount, out bool isOn)
    {
        isOn = Log.IsTracing;
        _text = isOn ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public string ToStringAndClear() => _text.ToStringAndClear();
}
