/*
 * Converts by reinterpreting the bits when the enum is four bytes wide, and otherwise through the
 * slower runtime conversions.
 */
using System.Runtime.CompilerServices;

namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>Converts between an enumeration and the integer stored for it, without boxing.</summary>
public static class EnumValue<TEnum>
    where TEnum : struct, Enum
{
    /// <summary>
    /// Evaluated once for each enum type, since a generic class has separate statics per type
    /// argument.
    /// </summary>
    private static readonly bool IsInt32Sized = Unsafe.SizeOf<TEnum>() == sizeof(int);

    public static TEnum FromInt(int value) =>
        IsInt32Sized ? Unsafe.As<int, TEnum>(ref value) : (TEnum)Enum.ToObject(typeof(TEnum), value);

    /// <summary>
    /// For a wider enum, a value outside the int range throws an OverflowException.
    /// </summary>
    public static int ToInt(TEnum value) =>
        IsInt32Sized ? Unsafe.As<TEnum, int>(ref value) : Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
}
