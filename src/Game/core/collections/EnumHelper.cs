namespace _Scripts.Core.Collections;

/// <summary>The members of an enum in ascending order of their values read as unsigned numbers (negative values last), read once per type.</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    private static IReadOnlyList<T>? _enumerable;

    public static IReadOnlyList<T> Iterator => _enumerable ??= Enum.GetValues<T>()
        .OrderBy(value => unchecked((uint)Convert.ToInt64(value)))
        .ToArray();

    public static int Length => Iterator.Count;

    public static List<T> IteratorExcept(params T[] valuesToExclude) =>
        Iterator.Where(value => !valuesToExclude.Contains(value)).ToList();
}
