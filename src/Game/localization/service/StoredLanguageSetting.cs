using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services.StoredSettings;

namespace _Scripts.Services.Localization.Service;

/// <summary>The chosen language kept in the stored settings ("Localization.Language"); every write saves at once.</summary>
public sealed class StoredLanguageSetting : ILanguageSetting
{
    private readonly StoredSettingsManager _settings;

    public StoredLanguageSetting(StoredSettingsManager settings) => _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public int Language
    {
        get => _settings.Language;
        set => _settings.Language = value;
    }
}
