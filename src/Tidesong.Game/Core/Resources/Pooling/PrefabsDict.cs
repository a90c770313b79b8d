/*
 * Wraps a dictionary that outsiders can only read, while SpawnPool changes it through the internal
 * underscore methods. SpawnPool adds an entry when it creates a PrefabPool and empties the whole
 * when it is destroyed; its Spawn overloads that take a name look templates up here.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>A pool's templates by name, read-only to everyone but the pool.</summary>
public sealed class PrefabsDict : IReadOnlyDictionary<string, Template>
{
    private readonly Dictionary<string, Template> _prefabs = [];

    public int Count => _prefabs.Count;

    public IEnumerable<string> Keys => _prefabs.Keys;

    public IEnumerable<Template> Values => _prefabs.Values;

    /// <summary>
    /// The exception lists the known names, which helps to spot a misspelt one.
    /// </summary>
    public Template this[string key] => _prefabs.TryGetValue(key, out Template? prefab)
        ? prefab
        : throw new KeyNotFoundException($"A Prefab with the name '{key}' not found. \nPrefabs={this}");

    public bool ContainsKey(string key) => _prefabs.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out Template value) => _prefabs.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, Template>> GetEnumerator() => _prefabs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Join(", ", _prefabs.Keys);

    /// <summary>
    /// Uses the indexer, so a second template of the same name replaces the first instead of
    /// throwing.
    /// </summary>
    internal void _Add(string name, Template prefab) => _prefabs[name] = prefab;

    internal void _Remove(string name) => _prefabs.Remove(name);

    internal void _Clear() => _prefabs.Clear();
}
