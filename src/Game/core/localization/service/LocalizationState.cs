using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Core.Localization.Service;

/// <summary>What the static <see cref="global::_Scripts.Services.Localization.Service.LocalizationService"/> holds for one game: terms, language store, language and debug modes.</summary>
internal sealed class LocalizationState : IDisposable
{
    public LocalizationState()
    {
        AppLanguage = Language.DistinctUntilChanged().ToReadOnlyReactiveProperty(Language.Value);
    }

    public ILocalizationData? LocalizationData;
    public ILanguageSetting? LanguageSetting;
    public readonly ReactiveProperty<Language> Language = new(0);
    public readonly ReadOnlyReactiveProperty<Language> AppLanguage;
    public IDisposable? DebugLanguageSwitchingSubscription;
    public bool DebugHideLocalizedTerms;
    public bool DebugUseLongestPhrase;
    public readonly Dictionary<string, string> DebugLongestTermCache = new();
    public Factory ActiveFactory;
    /// <summary>The platform whose texts are shown (store names, sign-in services, percentages of store bundles).</summary>
    public RuntimePlatform Platform = RuntimePlatform.LinuxPlayer;
    /// <summary>Told of every term asked for: its key and the arguments it is formatted with (null for a plain term); for checks of the catalogue.</summary>
    public Action<string, object[]?>? TermObserver;
    /// <summary>The game's clock, for the debug language cycling.</summary>
    public TimeProvider? Clock;
    /// <summary>The game's logger, for resources that have no name.</summary>
    public ILogger? Logger;
    /// <summary>
    /// The duration texts made last (timers ask for theirs several times a second), and where the next one is kept;
    /// read and written under a lock on the array, as a text may be made off the main thread.
    /// </summary>
    public readonly KeptTimeText[] TimeTexts = new KeptTimeText[32];
    public int NextTimeText;

    public void Dispose()
    {
        DebugLanguageSwitchingSubscription?.Dispose();
        DebugLanguageSwitchingSubscription = null;
    }
}
