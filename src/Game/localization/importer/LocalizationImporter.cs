using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Services.Localization.Importer;

/// <summary>
/// Imports the term table and looks terms up in the asked language with the English fallback. With a way to read the
/// table again (the game's), it keeps only the English texts and those of the current language (<see cref="UseLanguage"/>),
/// plus the languages' own names in every language (the language panel shows each one in its own tongue): the table's
/// rows, with the other ten languages' texts, are let go once the first language is chosen, and a switch to another
/// language reads the table again for that language's texts. A term asked in a language neither current nor English
/// (the debug tools' longest text) reads that language too and keeps it until the next switch. Without a way to read
/// the table again, every row is kept. The game's first read of the table keeps only the English texts and the
/// languages' names (<see cref="FirstReads"/>); the first language other than English is then read from the file.
/// </summary>
public sealed class LocalizationImporter : AbstractLocalizationImporter
{
    /// <summary>The keys whose texts are kept in every language: the languages' names.</summary>
    private const string LanguageNamePrefix = "Language";

    private sealed class Term
    {
        public string? English;
        public string? Current;
        public int NumberOfVariables;
    }

    private readonly LocalizationEntity? _localizationEntity;
    private readonly Func<Language, LocalizationEntity?>? _readAgain;
    private readonly object _gate = new();
    private Dictionary<string, Term> _terms = new();
    private Dictionary<string, LocalizationEntity.Param>? _rows;
    private readonly Dictionary<string, LocalizationEntity.Param> _names = new();
    private readonly Dictionary<Language, Dictionary<string, string?>> _others = new();
    private readonly HashSet<Language> _rowLanguages = new();
    private readonly List<string> _keys = new();
    private Language _current = Language.English;

    /// <param name="localizationEntity">The term table.</param>
    /// <param name="readAgain">Reads the term table again from its file (null: keep every row).</param>
    public LocalizationImporter(LocalizationEntity localizationEntity, Func<LocalizationEntity?>? readAgain = null)
        : this(localizationEntity, readAgain == null ? null : _ => readAgain())
    {
    }

    private LocalizationImporter(LocalizationEntity localizationEntity, Func<Language, LocalizationEntity?>? readLanguage)
    {
        _localizationEntity = localizationEntity;
        _readAgain = readLanguage;
    }

    /// <summary>An importer that reads a language's texts from the file with <paramref name="readLanguage"/>.</summary>
    /// <param name="localizationEntity">The term table, with every language's texts or only some (a read through <see cref="TextsKeptFor"/>).</param>
    /// <param name="readLanguage">Reads the term table again from its file with at least the given language's texts.</param>
    public static LocalizationImporter ReadingLanguages(LocalizationEntity localizationEntity, Func<Language, LocalizationEntity?> readLanguage) =>
        new(localizationEntity, readLanguage ?? throw new ArgumentNullException(nameof(readLanguage)));

    /// <summary>
    /// The texts a read of the term table keeps for <paramref name="language"/>: the keys, the English texts, that
    /// language's and every language's name in every language; the translators' notes and the other languages are left out.
    /// </summary>
    public static IBalancingTextFilter TextsKeptFor(Language language) => new TermTexts(language.ToString());

    /// <summary>The game's first read of the term table: the English texts and the languages' names.</summary>
    public static IReadOnlyDictionary<Type, IBalancingTextFilter> FirstReads { get; } =
        new Dictionary<Type, IBalancingTextFilter> { [typeof(LocalizationEntity)] = TextsKeptFor(Language.English) };

    private sealed class TermTexts(string language) : IBalancingTextFilter
    {
        public bool Keeps(object row, string column) =>
            column is nameof(LocalizationEntity.Param.Key) or nameof(LocalizationEntity.Param.English) || column == language
            || row is LocalizationEntity.Param { Key: { } key } && key.StartsWith(LanguageNamePrefix, StringComparison.Ordinal);
    }

    /// <summary>The languages whose texts are kept now (English, the current one and those asked since the last switch).</summary>
    public IReadOnlyCollection<Language> KeptLanguages
    {
        get
        {
            lock (_gate)
            {
                if (_rows != null) return _rowLanguages.Append(Language.English).Concat(_others.Keys).Distinct().ToArray();
                return new[] { Language.English, _current }.Concat(_others.Keys).Distinct().ToArray();
            }
        }
    }

    public override void Initialize()
    {
        if (_localizationEntity == null) throw new NullReferenceException("_localizationEntity is Null");
        var rows = new Dictionary<string, LocalizationEntity.Param>(_localizationEntity.Params.Count);
        var terms = new Dictionary<string, Term>(_localizationEntity.Params.Count);
        _keys.Clear();
        _names.Clear();
        var languages = new HashSet<Language>();
        foreach (var row in _localizationEntity.Params)
        {
            rows.Add(row.Key!, row);
            terms.Add(row.Key!, new Term { English = row.English, Current = row.English, NumberOfVariables = row.NumberOfVariables });
            _keys.Add(row.Key!);
            if (row.Key!.StartsWith(LanguageNamePrefix, StringComparison.Ordinal)) _names.Add(row.Key!, row);
            // The languages whose texts the rows hold (a read may have left some out).
            else if (languages.Count < 12)
                for (var language = Language.English; language <= Language.Turkish; language++)
                    if (TextOf(row, language) != null) languages.Add(language);
        }
        lock (_gate)
        {
            _rowLanguages.Clear();
            _rowLanguages.UnionWith(languages);
            _terms = terms;
            _rows = rows;
            _current = Language.English;
            _others.Clear();
        }
    }

    /// <summary>
    /// Keeps the texts of <paramref name="language"/> as the current ones (from the rows while they are still held,
    /// else read from the table again) and lets the other languages' go.
    /// </summary>
    public override void UseLanguage(Language language)
    {
        if (_readAgain == null) return;
        lock (_gate)
        {
            if (_rows == null && language == _current) return;
            var texts = TextsOf(language);
            foreach (var (key, term) in _terms)
                term.Current = texts.TryGetValue(key, out var text) ? text : null;
            _current = language;
            _others.Clear();
            if (_rows != null)
            {
                _rows = null;
                _localizationEntity!.Params = new List<LocalizationEntity.Param>();
            }
        }
    }

    public bool HasLocalizedTerm(string key, Language language) => !string.IsNullOrEmpty(Text(key, language, out _));

    public bool HasFallbackLocalizedTerm(string key) => HasLocalizedTerm(key, Language.English);

    public override string GetLocalizedTerm(string key, Language language)
    {
        var text = Text(key, language, out var english);
        if (!string.IsNullOrEmpty(text)) return text;
        if (!string.IsNullOrEmpty(english)) return english;
        throw new KeyNotFoundException("No localized or fallback entry for key: " + key);
    }

    public IReadOnlyCollection<string> GetAllKeys() => _keys;

    public int GetNumberOfVariables(string key) =>
        _terms.TryGetValue(key, out var term) ? term.NumberOfVariables : throw new InvalidOperationException("No term " + key);

    /// <summary>The key's text in <paramref name="language"/> (null when it has none) and its English text.</summary>
    private string? Text(string key, Language language, out string? english)
    {
        english = null;
        lock (_gate)
        {
            if (!_terms.TryGetValue(key, out var term)) return null;
            english = term.English;
            if (language == Language.English) return term.English;
            if (_rows != null && (_readAgain == null || _rowLanguages.Contains(language))) return TextOf(_rows[key], language);
            if (_rows == null && language == _current) return term.Current;
            if (_names.TryGetValue(key, out var name)) return TextOf(name, language);
            if (language < Language.English || language > Language.Turkish) return null;
            if (!_others.TryGetValue(language, out var texts)) _others[language] = texts = TextsOf(language);
            return texts.TryGetValue(key, out var text) ? text : null;
        }
    }

    /// <summary>Every key's text in <paramref name="language"/>, from the held rows or the table read again.</summary>
    private Dictionary<string, string?> TextsOf(Language language)
    {
        IEnumerable<LocalizationEntity.Param> rows = _rows != null && _rowLanguages.Contains(language)
            ? _rows.Values
            : (_readAgain!(language) ?? throw new InvalidOperationException("The term table cannot be read again.")).Params;
        var texts = new Dictionary<string, string?>(_terms.Count);
        foreach (var row in rows)
            if (row.Key != null) texts[row.Key] = TextOf(row, language);
        return texts;
    }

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
