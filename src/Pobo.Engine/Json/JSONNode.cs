using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pobo.Engine;

/// <summary>
/// A lenient JSON tree. Reading never fails: a key or index that is not there gives <see cref="Missing"/>, and a
/// value of the wrong kind gives the default of the kind asked for.
/// </summary>
public abstract class JSONNode
{
    private const int DeepestNesting = 256;

    private protected JSONNode() { }

    public static JSONNode Missing { get; } = new JSONValue(null);
    public static JSONNode Null { get; } = new JSONValue(null);

    /// <summary>True for JSON null and for what is missing.</summary>
    public bool IsNull => this == Null || this == Missing;

    public virtual int Count => 0;

    /// <summary>The elements of an array, or the values of an object.</summary>
    public virtual IEnumerable<JSONNode> Items => [];

    public virtual IEnumerable<KeyValuePair<string, JSONNode>> Pairs => [];

    /// <summary>The text form of a value; empty for an object or array, none for null and for what is missing.</summary>
    public virtual string? AsText => "";

    /// <summary>True for any value whose text form is neither empty nor "false", so also for the number 0.</summary>
    public bool AsBool => bool.TryParse(AsText, out var flag) ? flag : !string.IsNullOrEmpty(AsText);

    /// <summary>A finite number, whether it was written as one or as text; none for anything else.</summary>
    public float? AsNumber =>
        float.TryParse(AsText, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : null;

    public float AsFloat => AsNumber ?? 0;

    public int AsInt => int.TryParse(AsText, CultureInfo.InvariantCulture, out var whole) ? whole : (int)AsFloat;

    public Vector3 AsVector3 => new(Element(0, "x") ?? 0, Element(1, "y") ?? 0, Element(2, "z") ?? 0);

    public Quaternion AsQuaternion => new(AsVector3, Element(3, "w") ?? 1);

    public Color AsColor => new(Element(0, "r") ?? 0, Element(1, "g") ?? 0, Element(2, "b") ?? 0, Element(3, "a") ?? 1);

    /// <summary>Setting a key to null stores a JSON null.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual JSONNode this[string key]
    {
        get => Missing;
        set => throw new InvalidOperationException($"Only a JSON object can be given the key '{key}'.");
    }

    public virtual JSONNode this[int index] => Missing;

    public static implicit operator JSONNode(string? text) => text == null ? Null : new JSONValue(text);

    public static implicit operator JSONNode(bool flag) => new JSONValue(flag ? "true" : "false", isLiteral: true);

    public static implicit operator JSONNode(int number) =>
        new JSONValue(number.ToString(CultureInfo.InvariantCulture), isLiteral: true);

    public static implicit operator JSONNode(float number) =>
        float.IsFinite(number) ? new JSONValue(number.ToString(CultureInfo.InvariantCulture), isLiteral: true) : Null;

    public static implicit operator JSONNode(Vector3 v) => new JSONArray([v.X, v.Y, v.Z]);

    public static implicit operator JSONNode(Quaternion q) => new JSONArray([q.X, q.Y, q.Z, q.W]);

    public static implicit operator JSONNode(Color c) => new JSONArray([c.R, c.G, c.B, c.A]);

    /// <summary>The tree of the text; none when it is empty, cut short, not JSON, or nested without end.</summary>
    public static JSONNode? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "", new JsonDocumentOptions { MaxDepth = DeepestNesting });
            return From(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public bool Has(string key) => this[key] != Missing;

    public virtual bool Remove(string key) => false;

    public abstract JSONNode Clone();

    /// <summary>The compact JSON text.</summary>
    public sealed override string ToString()
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(writer);
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    internal abstract void Write(Utf8JsonWriter writer);

    private static JSONNode From(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JSONObject();
                foreach (var property in element.EnumerateObject())
                    record[property.Name] = From(property.Value);
                return record;
            case JsonValueKind.Array:
                return new JSONArray(element.EnumerateArray().Select(From));
            case JsonValueKind.String or JsonValueKind.Null:
                return element.GetString();
            default:
                return new JSONValue(element.GetRawText(), isLiteral: true);
        }
    }

    /// <summary>Vectors and colours are written as arrays, and read from arrays or from objects.</summary>
    private float? Element(int index, string key) => (this is JSONArray ? this[index] : this[key]).AsNumber;
}
