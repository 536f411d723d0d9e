using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pobo.Engine;

/// <summary>Builds the text for <see cref="Log.Debug(ref DebugLine)"/>, and does nothing while the log is quiet.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.IsVerbose;
        if (wanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
