using System.Text;

namespace _Scripts.Core.Collections;

/// <summary>Small helpers on dictionaries.</summary>
public static class DictionaryExtensions
{
    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    public static IDictionary<TKey, double> SafeIncrement<TKey>(this IDictionary<TKey, double> dictionary, TKey key, double amount)
    {
        dictionary.TryAdd(key, 0);
        dictionary[key] += amount;
        return dictionary;
    }

    public static IDictionary<TKey, int> SafeIncrement<TKey>(this IDictionary<TKey, int> dictionary, TKey key, int amount)
    {
        dictionary.TryAdd(key, 0);
        dictionary[key] += amount;
        return dictionary;
    }

    public static Dictionary<TKey, double> SafeIncrement<TKey>(this Dictionary<TKey, double> dictionary, TKey key, double amount) where TKey : notnull
    {
        ((IDictionary<TKey, double>)dictionary).SafeIncrement(key, amount);
        return dictionary;
    }

    public static Dictionary<TKey, int> SafeIncrement<TKey>(this Dictionary<TKey, int> dictionary, TKey key, int amount) where TKey : notnull
    {
        ((IDictionary<TKey, int>)dictionary).SafeIncrement(key, amount);
        return dictionary;
    }

    /// <summary>Removes the entry of <paramref name="key"/> and returns it; an absent key fails and changes nothing.</summary>
    public static KeyValuePair<TKey, TValue> TakeAndRemove<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
    {
        if (key == null || !dictionary.TryGetValue(key, out var value)) throw new KeyNotFoundException(key + " not found!");
        dictionary.Remove(key);
        return new KeyValuePair<TKey, TValue>(key, value);
    }

    /// <summary>"{k=v,k=v}"; a null value gives empty text.</summary>
    public static string ToDebugString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(",", dictionary.Select(entry => entry.Key + "=" + entry.Value)) + "}";

    /// <summary>The title and a colon, then one tab-indented "key: value" line per entry; every line ends with a line break.</summary>
    public static string ToPrettyString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, string title)
    {
        var builder = new StringBuilder();
        builder.Append(title).Append(':').Append('\n');
        foreach (var entry in dictionary) builder.AppendFormat("\t{0}: {1}", entry.Key, entry.Value).Append('\n');
        return builder.ToString();
    }
}
