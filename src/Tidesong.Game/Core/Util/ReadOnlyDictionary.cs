/*
 * Wraps a dictionary without copying it: reads go straight to the source, so changes made through
 * the source show here at once, while members that would alter it throw. Stored values are handed
 * out as they are, so a mutable one can still be changed by a reader.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tidesong.Game.Core.Util;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<K, V>(IDictionary<K, V> source) : IDictionary<K, V>
{
    public ICollection<K> Keys => source.Keys;

    public ICollection<V> Values => source.Values;

    public int Count => source.Count;

    /// <summary>
    /// True whatever the source reports, so a caller can check before trying a change.
    /// </summary>
    public bool IsReadOnly => true;

    public V this[K key]
    {
        get => source[key];
        set => throw Refusal();
    }

    public bool ContainsKey(K key) => source.ContainsKey(key);

    public bool Contains(KeyValuePair<K, V> item) => source.Contains(item);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => source.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex) => source.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(K key, V value) => throw Refusal();

    public void Add(KeyValuePair<K, V> item) => throw Refusal();

    public bool Remove(K key) => throw Refusal();

    public bool Remove(KeyValuePair<K, V> item) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Only builds the exception; the throw stays in each member, which lets those with a return
    /// type be single expressions.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
