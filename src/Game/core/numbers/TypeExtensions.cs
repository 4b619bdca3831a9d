namespace _Scripts.Core.Numbers;

/// <summary>The integer encoding of flags: true is 1, false 0, and anything above 0 reads as true.</summary>
public static class TypeExtensions
{
    public static bool ToBool(this int value) => value > 0;
    public static int ToInt(this bool value) => value ? 1 : 0;
}
