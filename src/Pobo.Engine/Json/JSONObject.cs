/*
 * Holds the members of a JSON object in an ordered dictionary, whose order Items, Pairs, Clone and
 * Write follow.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pobo.Engine;

/// <summary>Keeps its keys in the order in which they came.</summary>
public sealed class JSONObject : JSONNode
{
    private readonly OrderedDictionary<string, JSONNode> members = [];

    public override int Count => members.Count;
    public override IEnumerable<JSONNode> Items => members.Values;
    public override IEnumerable<KeyValuePair<string, JSONNode>> Pairs => members;

    [AllowNull]
    public override JSONNode this[string key]
    {
        get => members.GetValueOrDefault(key, Missing);
        // Missing is stored as Null, so that Has stays true for a key that was set. A repeated key
        // keeps its first place and takes the last value: parsing {"a":1,"b":2,"a":3} gives a = 3,
        // then b = 2.
        set => members[key] = value == null || value.IsNull ? Null : value;
    }

    public override bool Remove(string key) => members.Remove(key);

    public override JSONNode Clone()
    {
        var clone = new JSONObject();
        foreach (var (key, value) in members)
            clone[key] = value.Clone();
        return clone;
    }

    internal override void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in members)
        {
            writer.WritePropertyName(key);
            value.Write(writer);
        }
        writer.WriteEndObject();
    }
}
