using System.Text.Json;

namespace Pobo.Engine;

/// <summary>A string, or a literal (a number or a boolean) kept as its text, or null.</summary>
internal sealed class JSONValue(string? text, bool isLiteral = false) : JSONNode
{
    public override string? AsText => text;

    public override JSONNode Clone() => this;

    internal override void Write(Utf8JsonWriter writer)
    {
        if (isLiteral)
            writer.WriteRawValue(text!);
        else
            writer.WriteStringValue(text);
    }
}
