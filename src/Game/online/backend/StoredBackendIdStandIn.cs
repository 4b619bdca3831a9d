using _Scripts.Services.StoredSettings;
using R3;

namespace _Scripts.Services.Backend;

/// <summary>Stand-in backend id: the one kept in the stored settings, or empty.</summary>
public sealed class StoredBackendIdStandIn : IBackendIdStandIn, IDisposable
{
    private readonly ReactiveProperty<string> _id;

    public StoredBackendIdStandIn(StoredSettingsManager settings) =>
        _id = new ReactiveProperty<string>((settings ?? throw new ArgumentNullException(nameof(settings))).GetStringPref(StoredSettingsManager.LegacyMostRecentBackendIdKey, ""));

    public ReadOnlyReactiveProperty<string> MostRecentBackendId => _id;

    public void SetBackendId(string id) => _id.Value = id ?? "";

    public void Dispose() => _id.Dispose();
}
