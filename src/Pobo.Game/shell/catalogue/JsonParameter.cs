/*
 * Writes key and value pairs as text into a JSON record, skipping null pairs; a node passed in is
 * filled in place and returned.
 */
namespace Core;

public sealed class JsonParameter
{
    public string Key = "";
    public string Value = "";

    public static JSONNode GenerateJSON(IEnumerable<JsonParameter?> parameters, JSONNode? node = null)
    {
        node ??= new JSONObject();
        foreach (var parameter in parameters.OfType<JsonParameter>())
            node[parameter.Key] = parameter.Value;
        return node;
    }
}
