using System.Globalization;

namespace _Scripts.Services.Debug.Fps;

/// <summary>Memory sizes for the profiler's figures: "512B", "1.53KB" (thousands of bytes, cut to two decimals), "1MB".</summary>
public static class ByteSizeText
{
    public static string PrettyPrintBytes(long ramSize)
    {
        if (ramSize >= 1048576) return Format(ramSize / 10485 / 100.0, "M");
        if (ramSize >= 1024) return Format(ramSize / 10 / 100.0, "K");
        return ramSize.ToString(CultureInfo.CurrentCulture) + "B";
    }

    private static string Format(double value, string unit) => value.ToString(CultureInfo.CurrentCulture) + unit + "B";
}
