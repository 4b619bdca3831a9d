/*
 * Names English as both fallback and default language, as compile-time constants.
 */
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Services.Localization;

public static class LanguageDefaults
{
    public const Language Fallback = Language.English;
    public const Language Default = Language.English;
}
