using System.Globalization;
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Core.Localization.Service;

/// <summary>What else a duration text depends on: the language, the culture its numbers are written in, the terms' source and the debug modes.</summary>
internal readonly record struct TimeTextContext(Language Language, CultureInfo Culture, ILocalizationData? Terms, bool HideTerms, bool LongestPhrase)
{
    public static TimeTextContext Of(LocalizationState state) =>
        new(state.Language.Value, CultureInfo.CurrentCulture, state.LocalizationData, state.DebugHideLocalizedTerms, state.DebugUseLongestPhrase);
}
