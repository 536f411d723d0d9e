namespace Pobo.Engine;

/// <summary>A JSON text written as YAML, for the sake of short lines and comments.</summary>
[AssetKeyword("json")]
internal sealed class JsonAsset : TextAsset
{
    internal override void Read(Data data, Binder binder) => Text = ToJson(data).ToString();

    private static JSONNode ToJson(Data data)
    {
        if (data.List != null)
            return new JSONArray(data.List.Select(ToJson));
        if (data.Map == null)
            return (data.IsPlain ? JSONNode.Parse(data.Text) : null) ?? data.Text;
        var record = new JSONObject();
        foreach (var (key, value) in data.Map)
            record[key] = ToJson(value);
        return record;
    }
}
