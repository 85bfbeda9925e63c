/*
 * Keeps one list per key, sorted by Id. An item needs its Id before Add and must keep it while
 * listed, because Remove finds it by binary search.
 */
using System.Runtime.InteropServices;

namespace Flagpoint.Engine;

/// <summary>A scene's objects by some key, each list in creation order.</summary>
internal sealed class SceneIndex<TKey, TItem> where TKey : notnull where TItem : SceneObject
{
    private static readonly Comparer<TItem> ByCreation = Comparer<TItem>.Create(static (a, b) => a.Id.CompareTo(b.Id));

    private readonly Dictionary<TKey, List<TItem>> lists = [];

    /// <summary>
    /// An unknown key gives an empty span. Otherwise it views the live list, so don't hold it
    /// across Add or Remove.
    /// </summary>
    public ReadOnlySpan<TItem> this[TKey key] =>
        CollectionsMarshal.AsSpan(lists.GetValueOrDefault(key));

    public void Add(TKey key, TItem item)
    {
        if (!lists.TryGetValue(key, out var list)) lists[key] = list = [];
        // A renamed item may be older than the last: for Id 5 among 3 and 9, the search returns
        // ~1, so it goes in at 1.
        if (list.Count == 0 || list[^1].Id < item.Id) list.Add(item);
        else list.Insert(~list.BinarySearch(item, ByCreation), item);
    }

    public void Remove(TKey key, TItem item)
    {
        var list = lists[key];
        list.RemoveAt(list.BinarySearch(item, ByCreation));
        if (list.Count == 0) lists.Remove(key);
    }

    public void Move(TKey from, TKey to, TItem item)
    {
        Remove(from, item);
        Add(to, item);
    }
}
