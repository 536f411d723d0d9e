/*
 * Neither call throws over the key's presence: writing replaces an existing entry, and reading a
 * missing key gives the caller's default.
 */
namespace Library.Extensions;

public static class DictionaryExtension
{
    public static void AddSafe<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue GetSafe<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary,
        TKey key,
        TValue defaultValue
    ) => dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}
