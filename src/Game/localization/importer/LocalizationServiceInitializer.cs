using System.Globalization;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Localization.Importer;

/// <summary>
/// Chooses the language at start-up: the stored one, else the system language mapped to a supported one
/// (and stored), then sets up the localization service with the importer. The container runs it through the
/// initializable hook when the <c>Init</c> scene's context starts; it writes its line to its logger, and hands the
/// logger to the service for the texts it cannot find.
/// </summary>
public sealed class LocalizationServiceInitializer : Engine.Injection.IInitializable
{
    private readonly LocalizationImporter _importer;
    private readonly ILanguageSetting _languageSetting;
    private readonly Func<SystemLanguage> _systemLanguage;
    private readonly ILogger? _logger;
    private readonly TimeProvider? _clock;

    public LocalizationServiceInitializer(LocalizationImporter importer, ILanguageSetting languageSetting,
        Func<SystemLanguage>? systemLanguage = null, ILogger? logger = null, TimeProvider? clock = null)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _languageSetting = languageSetting ?? throw new ArgumentNullException(nameof(languageSetting));
        _systemLanguage = systemLanguage ?? (() => SystemLanguageDetector.FromCulture(CultureInfo.CurrentUICulture));
        _logger = logger;
        _clock = clock;
    }

    public void Initialize()
    {
        var mapped = LocalizationService.SystemLanguageToLanguage(_systemLanguage());
        var stored = (Language)_languageSetting.Language;
        Language language;
        if (stored == 0)
        {
            _languageSetting.Language = (int)mapped;
            language = mapped;
        }
        else language = stored;
        _logger?.Info("LocalizationServiceInitializer");
        LocalizationService.UseClock(_clock);
        LocalizationService.UseLogger(_logger);
        LocalizationService.Setup(_importer, language, _languageSetting);
        LanguageFonts.FollowLanguage();
    }
}
