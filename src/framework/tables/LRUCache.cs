namespace EM;

/// <summary>A map ordered by use. It has no capacity: the caller decides when to reuse an entry.</summary>
public sealed class LRUCache<K, V>
    where K : notnull
{
    readonly Dictionary<K, LinkedListNode<LRUCacheItem>> cacheMap = [];
    readonly LinkedList<LRUCacheItem> lruList = [];

    public LRUCacheItem? get(K key) => cacheMap.TryGetValue(key, out var node) ? Touch(node) : null;

    /// <summary>The key must be new.</summary>
    public void add(K key, V val)
    {
        var node = new LinkedListNode<LRUCacheItem>(new(key, val));
        cacheMap.Add(key, node);
        lruList.AddLast(node);
    }

    /// <summary>Gives the least recently used item a new key. Its old value is the caller's to overwrite.</summary>
    public LRUCacheItem recreate(K key)
    {
        var node = lruList.First ?? throw new InvalidOperationException("The cache is empty.");
        cacheMap.Remove(node.Value.key);
        cacheMap.Add(key, node);
        node.Value.key = key;
        return Touch(node);
    }

    LRUCacheItem Touch(LinkedListNode<LRUCacheItem> node)
    {
        lruList.Remove(node);
        lruList.AddLast(node);
        return node.Value;
    }

    public sealed class LRUCacheItem(K key, V value)
    {
        public K key { get; internal set; } = key;
        public V value { get; set; } = value;
    }
}
