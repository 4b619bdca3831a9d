using System.Globalization;

namespace _Scripts.Services.Localization.Formatting;

/// <summary>
/// Shortens numbers to three significant digits with a magnitude suffix (K, M, B, T, then "aa" to "cz"),
/// formats currency amounts with their inline icons, durations as unit texts and as a digital clock.
/// Shortened numbers always use the invariant culture; every other number uses the current culture.
/// </summary>
public static partial class NumberFormatterService
{
    private const int TimeSuffixCount = 2;
    private const int _maxNumber = 82;
    private static readonly string[] _suffixes = InitSuffixes();
    private static readonly double[] _powers = InitPowers();

    /// <summary>The units of a duration text, largest first.</summary>
    public enum TimeSuffix
    {
        d = 0,
        h = 1,
        m = 2,
        s = 3,
    }

    private static string[] InitSuffixes()
    {
        var suffixes = new string[_maxNumber];
        suffixes[0] = "K";
        suffixes[1] = "M";
        suffixes[2] = "B";
        suffixes[3] = "T";
        const string letters = "abcdefghijklmnopqrstuvwxyz";
        var index = 4;
        foreach (var first in "abc")
            foreach (var second in letters)
                suffixes[index++] = $"{first}{second}";
        return suffixes;
    }

    private static double[] InitPowers()
    {
        // powers[i] = 10^(3i); parsed from text so every entry is the closest double to the exact power.
        var powers = new double[_maxNumber + 1];
        for (var i = 0; i <= _maxNumber; i++)
            powers[i] = double.Parse("1e" + (3 * i), CultureInfo.InvariantCulture);
        return powers;
    }

    /// <summary>Rounds to three significant digits, drops the fraction unless allowed, then shortens.</summary>
    public static string MinifyFormat(double num, bool decimalAllowed)
    {
        num = Round(num, 3);
        if (!decimalAllowed) num = Math.Floor(num);
        return Minify(num);
    }

    /// <summary>
    /// Rounds a positive number to <paramref name="digits"/> significant digits, exact midpoints to even.
    /// Zero, negative numbers and NaN are returned unchanged.
    /// </summary>
    public static double Round(double d, int digits)
    {
        if (!(d > 0) || double.IsInfinity(d)) return d;
        var exponent = Math.Floor(Math.Log10(Math.Abs(d))) + 1;
        var p = Math.Pow(10, exponent);
        var scaled = d / p;
        // Log10 can land one off at exact powers of ten; keep the mantissa in [0.1, 1).
        if (scaled >= 1)
        {
            p *= 10;
            scaled = d / p;
        }
        else if (scaled < 0.1)
        {
            p /= 10;
            scaled = d / p;
        }
        return p * Math.Round(scaled, digits, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Divides by the largest power 10^(3i) not above the number and appends its suffix, with at most two
    /// decimals. When the printed value would read 1000 (a rounded power of ten just below the boundary),
    /// the next suffix is used, so 10^201 reads "1ck" rather than "1000cj".
    /// </summary>
    public static string Minify(double num)
    {
        for (var i = _maxNumber; i >= 1; i--)
        {
            if (!(num >= _powers[i])) continue;
            var value = num / _powers[i];
            if (i < _maxNumber && Math.Round(value, 2, MidpointRounding.AwayFromZero) >= 1000)
            {
                value /= 1000;
                i++;
            }
            return value.ToString("0.##", CultureInfo.InvariantCulture) + _suffixes[i - 1];
        }
        // G15 drops the binary noise of products such as 0.07 * 100 that shortest round-trip would print.
        return num.ToString("G15", CultureInfo.InvariantCulture);
    }
}
