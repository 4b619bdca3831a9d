/*
 * Derives a SystemLanguage from a culture's name alone, settling Chinese by script or region first
 * and other languages by their language code.
 */
using System.Globalization;
using _Scripts.Core.Localization.Service;

namespace _Scripts.Services.Localization.Service;

/// <summary>Maps a culture (on the desktop: the process's UI culture) to the device system language.</summary>
public static class SystemLanguageDetector
{
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        var name = culture.Name;
        // Chinese is handled apart because its two-letter code, "zh", does not tell the scripts
        // apart.
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            // An explicit script or a region decides: "zh-Hant" and "zh-TW" both give
            // ChineseTraditional.
            if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase))
                return SystemLanguage.ChineseTraditional;
            if (name.Contains("Hans", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-CN", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-SG", StringComparison.OrdinalIgnoreCase))
                return SystemLanguage.ChineseSimplified;
            // Reached by a bare "zh", which names neither script nor a listed region.
            return SystemLanguage.Chinese;
        }
        // The code carries no region, so "pt-BR" and "pt-PT" both give Portuguese. "iv" is the
        // invariant culture's code; a language without an arm, such as "da", gives Other.
        return culture.TwoLetterISOLanguageName switch
        {
            "en" => SystemLanguage.English,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "it" => SystemLanguage.Italian,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "ko" => SystemLanguage.Korean,
            "ja" => SystemLanguage.Japanese,
            "tr" => SystemLanguage.Turkish,
            "nl" => SystemLanguage.Dutch,
            "hi" => SystemLanguage.Hindi,
            "pl" => SystemLanguage.Polish,
            "sv" => SystemLanguage.Swedish,
            "ar" => SystemLanguage.Arabic,
            "iv" or "" => SystemLanguage.Unknown,
            _ => SystemLanguage.Other,
        };
    }
}
