using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Promises;
using Engine.Storage;

namespace _Scripts.Services.Analytics.Service;

/// <summary>
/// The desktop's advertising id: a random id kept in the stored settings (<see cref="StoredIdKey"/>), made on first
/// use; tracking counts as enabled exactly while the player consents to the data platform. Without consent the
/// promise is rejected with "trackingIsEnabled False; id = ; msg = ..." and no id is made.
/// </summary>
public sealed class LocalAdIdService(IKeyValueStore store, IDataPrivacyService privacy, IDataPrivacyConfig config) : IMobileAdIdService
{
    public const string StoredIdKey = "Analytics.LocalAdvertisingId";

    public IPromise<string> GetAdId() => Promise.Create<string>(resolver =>
    {
        if (!privacy.GetConsentStatus(config.DataPlatformServiceId))
        {
            resolver.Reject(new InvalidOperationException("trackingIsEnabled False; id = ; msg = the player has not allowed tracking"));
            return;
        }
        var id = store.GetString(StoredIdKey, "");
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("D");
            store.SetString(StoredIdKey, id);
        }
        resolver.Resolve(id);
    });
}
