namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>An enumeration value as error messages write it: its member name, or its number when it is no member.</summary>
internal static class EnumText
{
    public static string Name<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value.ToString() : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
