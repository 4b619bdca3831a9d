using _Scripts.Core.Services;
using _Scripts.Core.Services.StoredSettings;
using Engine.Injection;

namespace _Scripts.Services.Startup.Composition;

/// <summary>Makes the bound stored settings the instance that the static facade serves.</summary>
public sealed class StoredSettingsSetter : IInitializable
{
    private readonly StoredSettingsManager _settings;

    public StoredSettingsSetter(StoredSettingsManager settings) => _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public void Initialize() => GameStatics.Current.StoredSettings = _settings;
}
