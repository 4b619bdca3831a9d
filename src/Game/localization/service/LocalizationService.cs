using System.Globalization;
using System.Reflection;
using R3;

namespace _Scripts.Services.Localization;

/// <summary>
/// The one place every player-visible text comes from: looks terms up in the current language (with the
/// English fallback), formats them, and publishes the current language as <see cref="AppLanguage"/> so that
/// every view re-localizes when it changes. Static: one per app.
/// </summary>
public static partial class LocalizationService
{
    private static ILocalizationData? _localizationData;
    private static ILanguageSetting? _languageSetting;
    private static readonly ReactiveProperty<Language> _appLanguage = new(0);
    private static IDisposable? _debugLanguageSwitchingSubscription;
    private static bool _debugHideLocalizedTerms;
    private static bool _debugUseLongestPhrase;
    private static readonly Dictionary<string, string> _debugLongestTermCache = new();

    static LocalizationService()
    {
        AppLanguage = _appLanguage.DistinctUntilChanged().ToReadOnlyReactiveProperty(_appLanguage.Value);
        // Every view of the core framework re-localizes on this stream.
        _Scripts.Core.ViewLanguage.Changes = AppLanguage.Select(_ => Unit.Default);
    }

    /// <summary>The current language; passes a value on only when it changed, and gives new subscribers the current one.</summary>
    public static ReadOnlyReactiveProperty<Language> AppLanguage { get; }

    /// <summary>The factory being played; the event resource names depend on it.</summary>
    public static Factory ActiveFactory { get; set; }

    /// <summary>Keeps the term source and the language store, then sets the language.</summary>
    public static void Setup(ILocalizationData localizationData, Language language, ILanguageSetting? languageSetting = null)
    {
        _localizationData = localizationData ?? throw new ArgumentNullException(nameof(localizationData));
        if (languageSetting != null) _languageSetting = languageSetting;
        SetLanguage(language);
    }

    /// <summary>Sets and stores the language; subscribers hear of it only when it changed.</summary>
    public static void SetLanguage(Language language)
    {
        _appLanguage.Value = language;
        if (_languageSetting != null) _languageSetting.Language = (int)language;
    }

    public static string GetLocalizedTerm(string key) => Lookup(key, _appLanguage.Value);

    public static string GetLocalizedTerm(string key, Language overrideLanguage) => Lookup(key, overrideLanguage);

    /// <summary>The term in the current language, composite-formatted with the arguments in the current culture.</summary>
    public static string GetFormattedLocalizationTerm(string key, params object[] arguments)
    {
        if (_debugHideLocalizedTerms) return string.Empty;
        return string.Format(CultureInfo.CurrentCulture, Lookup(key, _appLanguage.Value), arguments);
    }

    private static string Lookup(string key, Language language)
    {
        if (_debugHideLocalizedTerms) return string.Empty;
        if (_debugUseLongestPhrase) return Debug_FindLongestTerm(key);
        if (_localizationData == null) throw new InvalidOperationException("LocalizationService is not set up.");
        return _localizationData.GetLocalizedTerm(key, language);
    }

    /// <summary>Maps a system language to a supported one; everything not supported gives English.</summary>
    public static Language SystemLanguageToLanguage(SystemLanguage systemLanguage) => systemLanguage switch
    {
        SystemLanguage.German => Language.German,
        SystemLanguage.Spanish => Language.Spanish,
        SystemLanguage.French => Language.French,
        SystemLanguage.Italian => Language.Italian,
        SystemLanguage.Portuguese => Language.Portuguese,
        SystemLanguage.ChineseSimplified => Language.ChineseSimplified,
        SystemLanguage.ChineseTraditional => Language.ChineseTraditional,
        SystemLanguage.Russian => Language.Russian,
        SystemLanguage.Korean => Language.Korean,
        SystemLanguage.Japanese => Language.Japanese,
        SystemLanguage.Turkish => Language.Turkish,
        _ => Language.English,
    };

    /// <summary>A language named in its own tongue, and in the current one when that differs.</summary>
    public static string LanguageDisplay(Language language)
    {
        if (language < Language.English || language > Language.Turkish)
            throw new ArgumentException("Unknown language: " + language);
        var key = "Language" + language;
        var own = GetLocalizedTerm(key, language);
        var current = _appLanguage.Value;
        if (language == current) return GetFormattedLocalizationTerm(LocaKeys.LanguageDisplaySame, own);
        return GetFormattedLocalizationTerm(LocaKeys.LanguageDisplayDifferent, own, GetLocalizedTerm(key, current));
    }

    /// <summary>Debug builds: cycles through the languages every 0.25 s (not stored).</summary>
    public static void Debug_SetLanguageSwitching(bool enabled)
    {
#if DEBUG_TOOLS
        _debugLanguageSwitchingSubscription?.Dispose();
        _debugLanguageSwitchingSubscription = null;
        if (!enabled) return;
        _debugLanguageSwitchingSubscription = Observable.Interval(TimeSpan.FromSeconds(0.25)).Subscribe(_ =>
        {
            var next = _appLanguage.Value >= Language.Turkish || _appLanguage.Value < Language.English
                ? Language.English
                : _appLanguage.Value + 1;
            _appLanguage.Value = next;
        });
#endif
    }

    public static void Debug_ToggleHideLocalizedTerms()
    {
#if DEBUG_TOOLS
        _debugHideLocalizedTerms = !_debugHideLocalizedTerms;
        ForceRelocalize();
#endif
    }

    public static void Debug_ToggleUseLonestPhrase()
    {
#if DEBUG_TOOLS
        _debugUseLongestPhrase = !_debugUseLongestPhrase;
        ForceRelocalize();
#endif
    }

    private static void ForceRelocalize()
    {
        var current = _appLanguage.Value;
        _appLanguage.Value = current == Language.English ? Language.German : Language.English;
        _appLanguage.OnNext(current);
    }

    /// <summary>The longest text of a key over all languages (a tie keeps the lower language); cached per key.</summary>
    public static string Debug_FindLongestTerm(string key)
    {
        if (_debugLongestTermCache.TryGetValue(key, out var cached)) return cached;
        if (_localizationData == null) throw new InvalidOperationException("LocalizationService is not set up.");
        var longest = string.Empty;
        for (var language = Language.English; language <= Language.Turkish; language++)
        {
            var text = _localizationData.GetLocalizedTerm(key, language);
            if (text.Length > longest.Length) longest = text;
        }
        _debugLongestTermCache[key] = longest;
        return longest;
    }

    /// <summary>Debug builds: the values of every key constant of <see cref="LocaKeys"/> in declaration order; otherwise null.</summary>
    public static List<string>? Debug_GetKeysInLocaKeys()
    {
#if DEBUG_TOOLS
        return typeof(LocaKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && !f.IsInitOnly && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();
#else
        return null;
#endif
    }

    /// <summary>Forgets the term source, the store, the debug modes and the language (tests start from a clean state).</summary>
    internal static void ResetForTests()
    {
        _debugLanguageSwitchingSubscription?.Dispose();
        _debugLanguageSwitchingSubscription = null;
        _debugHideLocalizedTerms = false;
        _debugUseLongestPhrase = false;
        _debugLongestTermCache.Clear();
        _localizationData = null;
        _languageSetting = null;
        _appLanguage.Value = 0;
        ActiveFactory = 0;
    }
}
