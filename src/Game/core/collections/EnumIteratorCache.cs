namespace _Scripts.Utils;

/// <summary>The members of <see cref="Resource"/>, the largest enum, read once.</summary>
public static class EnumIteratorCache
{
    private static IReadOnlyList<Resource>? _resourcesCache;

    public static IReadOnlyList<Resource> Resources => _resourcesCache ??= EnumHelper<Resource>.Iterator;
}
