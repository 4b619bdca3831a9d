using Entities;

namespace _Scripts.Services.Localization;

/// <summary>
/// Imports the term table into a dictionary from key to a dictionary from language to text, and looks terms
/// up with the English fallback.
/// </summary>
public sealed class LocalizationImporter : AbstractLocalizationImporter
{
    private readonly LocalizationEntity? _localizationEntity;
    private Dictionary<string, Dictionary<Language, string?>> _localizationParams = new();
    private readonly List<string> _keys = new();

    public LocalizationImporter(LocalizationEntity localizationEntity)
    {
        _localizationEntity = localizationEntity;
    }

    public override void Initialize()
    {
        if (_localizationEntity == null) throw new NullReferenceException("_localizationEntity is Null");
        var terms = new Dictionary<string, Dictionary<Language, string?>>();
        _keys.Clear();
        foreach (var row in _localizationEntity.Params)
        {
            var texts = new Dictionary<Language, string?>(12);
            terms.Add(row.Key!, texts);
            for (var language = Language.English; language <= Language.Turkish; language++) texts[language] = string.Empty;
            texts[Language.English] = row.English;
            texts[Language.German] = row.German;
            texts[Language.Spanish] = row.Spanish;
            texts[Language.French] = row.French;
            texts[Language.Italian] = row.Italian;
            texts[Language.Portuguese] = row.Portuguese;
            texts[Language.ChineseSimplified] = row.ChineseSimplified;
            texts[Language.ChineseTraditional] = row.ChineseTraditional;
            texts[Language.Russian] = row.Russian;
            texts[Language.Korean] = row.Korean;
            texts[Language.Japanese] = row.Japanese;
            texts[Language.Turkish] = row.Turkish;
            _keys.Add(row.Key!);
        }
        _localizationParams = terms;
    }

    public bool HasLocalizedTerm(string key, Language language) =>
        _localizationParams.TryGetValue(key, out var texts) && texts.TryGetValue(language, out var text) && !string.IsNullOrEmpty(text);

    public bool HasFallbackLocalizedTerm(string key) => HasLocalizedTerm(key, Language.English);

    public override string GetLocalizedTerm(string key, Language language)
    {
        if (HasLocalizedTerm(key, language)) return _localizationParams[key][language]!;
        if (HasFallbackLocalizedTerm(key)) return _localizationParams[key][Language.English]!;
        throw new KeyNotFoundException("No localized or fallback entry for key: " + key);
    }

    public IReadOnlyCollection<string> GetAllKeys() => _keys;

    public int GetNumberOfVariables(string key) =>
        _localizationEntity!.Params.First(row => row.Key == key).NumberOfVariables;
}
