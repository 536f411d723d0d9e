/*
 * Holds the elements of a JSON array in order, with a C# null stored as the JSON null node, so
 * that Clone and Write can call each element without a null check.
 */
using System.Text.Json;

namespace Pobo.Engine;

public sealed class JSONArray : JSONNode
{
    private readonly List<JSONNode> elements = [];

    public JSONArray() { }

    public JSONArray(IEnumerable<JSONNode?> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public override int Count => elements.Count;
    public override IEnumerable<JSONNode> Items => elements;

    /// <summary>
    /// An index below 0 or from Count upwards gives Missing, whereas RemoveAt throws for it.
    /// </summary>
    public override JSONNode this[int index] => index >= 0 && index < elements.Count ? elements[index] : Missing;

    /// <summary>Adding null stores a JSON null.</summary>
    public void Add(JSONNode? item) => elements.Add(item ?? Null);

    public void RemoveAt(int index) => elements.RemoveAt(index);

    public override JSONNode Clone() => new JSONArray(elements.Select(element => element.Clone()));

    internal override void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        foreach (var element in elements)
            element.Write(writer);
        writer.WriteEndArray();
    }
}
