/*
 * Turns a Language value into its short code with a single switch. Chinese is split by script,
 * "zh-Hans" for simplified and "zh-Hant" for traditional. A value without an arm throws
 * ArgumentOutOfRangeException, so a new language needs an arm here.
 */
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Services.Localization;

public static class LanguageExtensions
{
    /// <summary>The short code of a language ("en", "zh-Hans", ...).</summary>
    public static string ToShortCode(this Language language) => language switch
    {
        Language.English => "en",
        Language.German => "de",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.Italian => "it",
        Language.Portuguese => "pt",
        Language.ChineseSimplified => "zh-Hans",
        Language.ChineseTraditional => "zh-Hant",
        Language.Russian => "ru",
        Language.Korean => "ko",
        Language.Japanese => "ja",
        Language.Turkish => "tr",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
    };
}
