using System.Collections;
using System.Text.RegularExpressions;

namespace Pobo.Dev;

/// <summary>
/// Finds the sound keys in a tree. To the game they are plain texts, and one without a clip is silent with no complaint;
/// they are known here by their fields, whose names end in "Sound" or "Sounds".
/// </summary>
internal static partial class SoundKeys
{
    public static IEnumerable<string> In(Node root) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from field in AuthoredFields.Of(component.GetType())
        where SoundField().IsMatch(field.Key)
        from key in KeysIn(field.Value.GetValue(component))
        select key;

    private static IEnumerable<string> KeysIn(object? value) =>
        value switch
        {
            null or "" => [],
            string key => [key],
            IList list => list.Cast<object>().SelectMany(KeysIn),
            _ => KeysIn(AuthoredFields.Of(value.GetType()).GetValueOrDefault("key")?.GetValue(value)),
        };

    [GeneratedRegex(@"sounds?\d*$", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField();
}
