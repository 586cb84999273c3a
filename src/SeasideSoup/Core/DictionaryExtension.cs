/*
 * Adds lookups with a fallback and chainable changes to anything typed as IDictionary.
 */
namespace SeasideSoup;

/// <summary>Shorthands on maps. Those that change the map return it.</summary>
public static class DictionaryExtension
{
    extension<TKey, TValue>(IDictionary<TKey, TValue> map)
    {
        public TValue GetValue(TKey key, TValue defaultValue) => map.TryGetValue(key, out var value) ? value : defaultValue;

        public IDictionary<TKey, TValue> AddOrPeplace(TKey key, TValue value)
        {
            map[key] = value;
            return map;
        }

        // An existing key keeps its value. On a variable typed as Dictionary, that class's own
        // TryAdd is chosen instead and returns a bool.
        public IDictionary<TKey, TValue> TryAdd(TKey key, TValue value) => map.ContainsKey(key) ? map : map.AddOrPeplace(key, value);

        public IDictionary<TKey, TValue> AddRange(IEnumerable<KeyValuePair<TKey, TValue>> pairs, bool replaceExisted)
        {
            foreach (var (key, value) in pairs)
            {
                // Checked against the growing map: without replaceExisted the first of two equal
                // keys wins, with it the last.
                if (replaceExisted || !map.ContainsKey(key))
                    map[key] = value;
            }

            return map;
        }
    }
}
