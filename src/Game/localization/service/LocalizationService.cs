using System.Globalization;
#if DEBUG_TOOLS
using System.Reflection;
#endif
using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Localization.Formatting;
using R3;

namespace _Scripts.Services.Localization.Service;

/// <summary>
/// The one place every player-visible text comes from: looks terms up in the current language (with the
/// English fallback), formats them, and publishes the current language as <see cref="AppLanguage"/> so that
/// every view re-localizes when it changes. Static: one per game, held by <see cref="global::_Scripts.Core.Services.GameStatics"/>,
/// which the composition root resets for every game it starts.
/// </summary>
public static partial class LocalizationService
{
    private static LocalizationState State => GameStatics.Current.Localization;

    /// <summary>The current language; passes a value on only when it changed, and gives new subscribers the current one.</summary>
    public static ReadOnlyReactiveProperty<Language> AppLanguage => State.AppLanguage;

    /// <summary>The factory being played; the event resource names depend on it.</summary>
    public static Factory ActiveFactory { get => State.ActiveFactory; set => State.ActiveFactory = value; }

    /// <summary>
    /// The platform the texts are chosen for. Where a text differs by platform, Android has its own branch and every
    /// other platform, the desktop included, takes the other phone's (iOS) branch.
    /// </summary>
    public static RuntimePlatform Platform { get => State.Platform; set => State.Platform = value; }

    private static bool IsAndroid => State.Platform == RuntimePlatform.Android;

    /// <summary>Keeps the term source and the language store, then sets the language.</summary>
    public static void Setup(ILocalizationData localizationData, Language language, ILanguageSetting? languageSetting = null)
    {
        State.LocalizationData = localizationData ?? throw new ArgumentNullException(nameof(localizationData));
        // The source may be the one set before, its terms read again since.
        ForgetTimeTexts();
        if (languageSetting != null) State.LanguageSetting = languageSetting;
        SetLanguage(language);
    }

    /// <summary>Sets and stores the language; subscribers hear of it only when it changed.</summary>
    public static void SetLanguage(Language language)
    {
        var state = State;
        state.LocalizationData?.UseLanguage(language);
        state.Language.Value = language;
        if (state.LanguageSetting != null) state.LanguageSetting.Language = (int)language;
    }

    /// <summary>The term in the current language; a term written as plural forms reads as its form of "other".</summary>
    public static string GetLocalizedTerm(string key)
    {
        State.TermObserver?.Invoke(key, null);
        return PluralForms.Select(Lookup(key, State.Language.Value), PluralForms.Other);
    }

    public static string GetLocalizedTerm(string key, Language overrideLanguage)
    {
        State.TermObserver?.Invoke(key, null);
        return PluralForms.Select(Lookup(key, overrideLanguage), PluralForms.Other);
    }

    /// <summary>The term in the current language, composite-formatted with the arguments in the current culture.</summary>
    public static string GetFormattedLocalizationTerm(string key, params object[] arguments)
    {
        State.TermObserver?.Invoke(key, arguments);
        if (State.DebugHideLocalizedTerms) return string.Empty;
        return string.Format(CultureInfo.CurrentCulture, PluralForms.Select(Lookup(key, State.Language.Value), PluralForms.Other), arguments);
    }

    /// <summary>
    /// The term's form for <paramref name="count"/> in the current language's plural rules (<see cref="PluralForms"/>),
    /// composite-formatted with the arguments in the current culture; a term without forms reads the same for every count.
    /// </summary>
    public static string GetCountedTerm(string key, double count, params object[] arguments)
    {
        State.TermObserver?.Invoke(key, arguments);
        if (State.DebugHideLocalizedTerms) return string.Empty;
        var language = State.Language.Value;
        var text = PluralForms.For(Lookup(key, language), language.ToString(), count);
        return arguments.Length == 0 ? text : string.Format(CultureInfo.CurrentCulture, text, arguments);
    }

    /// <summary>The plural category of <paramref name="count"/> in the current language ("one", "few", "many" or "other").</summary>
    public static string PluralCategory(double count) => PluralForms.CategoryOf(State.Language.Value.ToString(), count);

    private static string Lookup(string key, Language language)
    {
        if (State.DebugHideLocalizedTerms) return string.Empty;
        if (State.DebugUseLongestPhrase) return Debug_FindLongestTerm(key);
        if (State.LocalizationData == null) throw new InvalidOperationException("LocalizationService is not set up.");
        return State.LocalizationData.GetLocalizedTerm(key, language);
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
        var current = State.Language.Value;
        if (language == current) return GetFormattedLocalizationTerm(LocaKeys.LanguageDisplaySame, own);
        var inCurrent = GetLocalizedTerm(key, current);
        // A name that reads the same in both tongues (or has no own-language text yet and falls back) is shown once.
        if (string.Equals(own, inCurrent, StringComparison.Ordinal)) return GetFormattedLocalizationTerm(LocaKeys.LanguageDisplaySame, own);
        return GetFormattedLocalizationTerm(LocaKeys.LanguageDisplayDifferent, own, inCurrent);
    }

    /// <summary>Debug builds: cycles through the languages every 0.25 s (not stored).</summary>
    public static void Debug_SetLanguageSwitching(bool enabled)
    {
#if DEBUG_TOOLS
        var state = State;
        state.DebugLanguageSwitchingSubscription?.Dispose();
        state.DebugLanguageSwitchingSubscription = null;
        if (!enabled) return;
        state.DebugLanguageSwitchingSubscription = Observable.Interval(TimeSpan.FromSeconds(0.25), state.Clock ?? throw new InvalidOperationException("The localization service has no clock; LocalizationServiceInitializer gives it the game's.")).Subscribe(_ =>
        {
            var next = state.Language.Value >= Language.Turkish || state.Language.Value < Language.English
                ? Language.English
                : state.Language.Value + 1;
            state.Language.Value = next;
        });
#endif
    }

    public static void Debug_ToggleHideLocalizedTerms()
    {
#if DEBUG_TOOLS
        State.DebugHideLocalizedTerms = !State.DebugHideLocalizedTerms;
        ForceRelocalize();
#endif
    }

    public static void Debug_ToggleUseLonestPhrase()
    {
#if DEBUG_TOOLS
        State.DebugUseLongestPhrase = !State.DebugUseLongestPhrase;
        ForceRelocalize();
#endif
    }

#if DEBUG_TOOLS
    private static void ForceRelocalize()
    {
        var current = State.Language.Value;
        State.Language.Value = current == Language.English ? Language.German : Language.English;
        State.Language.OnNext(current);
    }
#endif

    /// <summary>The longest text of a key over all languages (a tie keeps the lower language); cached per key.</summary>
    public static string Debug_FindLongestTerm(string key)
    {
        if (State.DebugLongestTermCache.TryGetValue(key, out var cached)) return cached;
        if (State.LocalizationData == null) throw new InvalidOperationException("LocalizationService is not set up.");
        var longest = string.Empty;
        for (var language = Language.English; language <= Language.Turkish; language++)
        {
            var text = State.LocalizationData.GetLocalizedTerm(key, language);
            if (text.Length > longest.Length) longest = text;
        }
        State.DebugLongestTermCache[key] = longest;
        return longest;
    }

    /// <summary>Debug builds: the values of every key constant of <see cref="global::_Scripts.Services.Localization.LocaKeys"/> in declaration order; otherwise null.</summary>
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

    /// <summary>The clock the debug language cycling ticks on (the game's, given by the initializer).</summary>
    internal static void UseClock(TimeProvider? clock) => State.Clock = clock;

    /// <summary>The logger told of resources that have no name (the game's, given by the initializer); none is told without one.</summary>
    internal static void UseLogger(ILogger? logger) => State.Logger = logger;

    /// <summary>Forgets the term source, the store, the debug modes and the language (tests start from a clean state).</summary>
    internal static void ResetForTests()
    {
        var state = State;
        state.Dispose();
        state.DebugHideLocalizedTerms = false;
        state.DebugUseLongestPhrase = false;
        state.DebugLongestTermCache.Clear();
        state.LocalizationData = null;
        state.LanguageSetting = null;
        state.Language.Value = 0;
        state.ActiveFactory = 0;
        state.Platform = RuntimePlatform.LinuxPlayer;
        state.Clock = null;
        state.Logger = null;
        state.TermObserver = null;
        ForgetTimeTexts();
    }

    /// <summary>Tells <paramref name="observer"/> of every term asked for, with its format arguments (null for a plain term).</summary>
    internal static void ObserveTerms(Action<string, object[]?>? observer) => State.TermObserver = observer;
}
