using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Core.Collections;

/// <summary>The members of <see cref="global::_Scripts.Core.FactoryFloor.Enums.Resource"/>, the largest enum, read once.</summary>
public static class EnumIteratorCache
{
    private static IReadOnlyList<Resource>? _resourcesCache;

    public static IReadOnlyList<Resource> Resources => _resourcesCache ??= EnumHelper<Resource>.Iterator;
}
