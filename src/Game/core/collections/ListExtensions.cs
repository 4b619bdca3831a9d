namespace _Scripts.Core.Collections;

/// <summary>Small helpers on lists and sequences.</summary>
public static class ListExtensions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source) action(item);
    }

    /// <summary>The elements whose key was not seen before, lazily, first of each key wins; the arguments are checked at once.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(this IEnumerable<TSource> source, Func<TSource, TKey> keySelector, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(keySelector);
        return Iterate(source, keySelector, comparer);

        static IEnumerable<TSource> Iterate(IEnumerable<TSource> source, Func<TSource, TKey> keySelector, IEqualityComparer<TKey>? comparer)
        {
            var seen = new HashSet<TKey>(comparer);
            foreach (var element in source)
                if (seen.Add(keySelector(element)))
                    yield return element;
        }
    }

    /// <summary>A new list with the block of <paramref name="count"/> elements from <paramref name="startIndex"/> moved to the end.</summary>
    public static List<T> MoveRangeToEnd<T>(this IEnumerable<T> origin, int startIndex, int count)
    {
        var list = new List<T>(origin);
        var block = list.GetRange(startIndex, count);
        list.RemoveRange(startIndex, count);
        list.AddRange(block);
        return list;
    }

    /// <summary>Removes the first element equal to <paramref name="item"/> and returns it; none equal fails and changes nothing.</summary>
    public static T TakeAndRemove<T>(this IList<T> list, T item)
    {
        var index = list.IndexOf(item);
        if (index < 0) throw new KeyNotFoundException(item + " not found!");
        var found = list[index];
        list.RemoveAt(index);
        return found;
    }

    public static string ToDebugString<T>(this IList<T> list) =>
        list.Count == 0 ? "No elements in list." : string.Join("\n", list.Select(item => item?.ToString()));
}
