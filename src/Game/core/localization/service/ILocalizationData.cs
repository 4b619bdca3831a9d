using _Scripts.Core.Localization.Enums;

namespace _Scripts.Core.Localization.Service;

/// <summary>The source of term texts: a term in a language, with the English fallback.</summary>
public interface ILocalizationData
{
    string GetLocalizedTerm(string key, Language language);

    /// <summary>Told of the current language before it is published, so a source can keep only its texts and English.</summary>
    void UseLanguage(Language language)
    {
    }
}
