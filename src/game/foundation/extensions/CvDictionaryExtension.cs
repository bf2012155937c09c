/*
 * Copies keys or values into new collections, so the dictionary can change while a caller walks
 * the copy. A random pick makes such a copy on each call and needs a non-empty dictionary.
 */
namespace VornZededoz.Foundation;

public static class CvDictionaryExtension
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        public TKey[] KeysToArray() => [.. dictionary.Keys];

        public TValue[] ValuesToArray() => [.. dictionary.Values];

        public List<TKey> KeysToList() => [.. dictionary.Keys];

        public List<TValue> ValuesToList() => [.. dictionary.Values];

        public TKey GetRandomKey() => dictionary.KeysToArray().GetRandomItem();

        public TValue GetRandomValue() => dictionary.ValuesToArray().GetRandomItem();
    }
}
