/*
 * Keeps a key and its value at the same index of two lists and finds keys by linear search.
 * SetValue keeps the lists equally long and the keys distinct, and the same two rules are checked
 * after loading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Data;

/// <summary>A small map that is saved as two parallel lists, in the order its keys were first added.</summary>
public sealed class DumpDictionary<TKey, KValue> : IJsonOnDeserialized
{
    [Saved] private List<TKey> _keys = [];
    [Saved] private List<KValue> _values = [];

    public int Count => _keys.Count;

    public IEnumerable<KeyValuePair<TKey, KValue>> Content => _keys.Zip(_values, KeyValuePair.Create);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out KValue value)
    {
        var index = _keys.IndexOf(key);
        value = index >= 0 ? _values[index] : default;
        return index >= 0;
    }

    public void SetValue(TKey key, KValue value)
    {
        var index = _keys.IndexOf(key);
        if (index >= 0)
        {
            _values[index] = value;
            return;
        }

        _keys.Add(key);
        _values.Add(value);
    }

    /// <summary>
    /// Without these checks, Content would drop the unmatched tail of the longer list, and lookups
    /// would only reach the first of two equal keys.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        SaveJson.Require(_keys.Count == _values.Count, "The keys and the values differ in number.");
        SaveJson.Require(_keys.Distinct().Count() == _keys.Count, "A key occurs twice.");
    }
}
