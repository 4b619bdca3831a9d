using System.Globalization;
using System.Reflection;

namespace _Scripts.Core.Collections;

/// <summary>Reads the text tag of an enum member.</summary>
public static class StringValueEnumExtensions
{
    /// <summary>The first <see cref="global::_Scripts.Core.Collections.StringRepresentationAttribute"/> (or subclass) of the member, or null when it carries none or is no declared member.</summary>
    public static string? GetStringRepresentation<T>(this T value) where T : struct, Enum
    {
        var name = Convert.ToString(value, CultureInfo.InvariantCulture);
        if (name == null) return null;
        var field = typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Static);
        return field?.GetCustomAttributes<StringRepresentationAttribute>(true).FirstOrDefault()?.Value;
    }
}
