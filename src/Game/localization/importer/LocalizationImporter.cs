using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Services.Localization.Importer;

/// <summary>
/// Imports the term table into a dictionary from key to the table's own row, and looks terms up in the row's text of
/// the asked language with the English fallback. The rows hold each language's text once; no copy per language is
/// made (the table's texts are English but for a few terms).
/// </summary>
public sealed class LocalizationImporter : AbstractLocalizationImporter
{
    private readonly LocalizationEntity? _localizationEntity;
    private Dictionary<string, LocalizationEntity.Param> _rows = new();
    private readonly List<string> _keys = new();

    public LocalizationImporter(LocalizationEntity localizationEntity)
    {
        _localizationEntity = localizationEntity;
    }

    public override void Initialize()
    {
        if (_localizationEntity == null) throw new NullReferenceException("_localizationEntity is Null");
        var rows = new Dictionary<string, LocalizationEntity.Param>(_localizationEntity.Params.Count);
        _keys.Clear();
        foreach (var row in _localizationEntity.Params)
        {
            rows.Add(row.Key!, row);
            _keys.Add(row.Key!);
        }
        _rows = rows;
    }

    public bool HasLocalizedTerm(string key, Language language) =>
        _rows.TryGetValue(key, out var row) && !string.IsNullOrEmpty(TextOf(row, language));

    public bool HasFallbackLocalizedTerm(string key) => HasLocalizedTerm(key, Language.English);

    public override string GetLocalizedTerm(string key, Language language)
    {
        if (_rows.TryGetValue(key, out var row))
        {
            var text = TextOf(row, language);
            if (!string.IsNullOrEmpty(text)) return text;
            if (!string.IsNullOrEmpty(row.English)) return row.English;
        }
        throw new KeyNotFoundException("No localized or fallback entry for key: " + key);
    }

    public IReadOnlyCollection<string> GetAllKeys() => _keys;

    public int GetNumberOfVariables(string key) =>
        _localizationEntity!.Params.First(row => row.Key == key).NumberOfVariables;

    /// <summary>The row's text in <paramref name="language"/>; none for a value outside the languages.</summary>
    private static string? TextOf(LocalizationEntity.Param row, Language language) => language switch
    {
        Language.English => row.English,
        Language.German => row.German,
        Language.Spanish => row.Spanish,
        Language.French => row.French,
        Language.Italian => row.Italian,
        Language.Portuguese => row.Portuguese,
        Language.ChineseSimplified => row.ChineseSimplified,
        Language.ChineseTraditional => row.ChineseTraditional,
        Language.Russian => row.Russian,
        Language.Korean => row.Korean,
        Language.Japanese => row.Japanese,
        Language.Turkish => row.Turkish,
        _ => null,
    };
}
