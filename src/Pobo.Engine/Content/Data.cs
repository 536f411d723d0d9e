namespace Pobo.Engine;

/// <summary>A piece of YAML that knows where it was written: a text, a list or a map.</summary>
internal sealed class Data(Source source)
{
    public Source Source => source;

    public string? Text { get; init; }

    /// <summary>Whether the text was written without quotes.</summary>
    public bool IsPlain { get; init; }

    public List<Data>? List { get; init; }

    public OrderedDictionary<string, Data>? Map { get; init; }

    public bool IsNull => IsPlain && Text is "" or "~" or "null";

    public string AsText() => Text ?? throw source.Problem("a single value is expected here");

    /// <summary>One value stands for a list of one.</summary>
    public List<Data> AsList() => List ?? (IsNull ? [] : [this]);

    public OrderedDictionary<string, Data> AsMap() =>
        Map ?? (IsNull ? [] : throw source.Problem("names with values are expected here"));

    /// <summary>Maps are merged key by key; anything else is replaced.</summary>
    public Data OverriddenBy(Data other)
    {
        if (Map == null || other.Map == null)
            return other;
        var merged = new OrderedDictionary<string, Data>(Map, StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in other.Map)
            merged[key] = merged.TryGetValue(key, out var earlier) ? earlier.OverriddenBy(value) : value;
        return new Data(other.Source) { Map = merged };
    }
}
