using R3;

namespace _Scripts.Services.DataPrivacy;

/// <summary>The player's privacy consent as the services that share data read it.</summary>
public interface IDataPrivacyService
{
    bool DataSharingDisabledByRemote { get; }

    ReadOnlyReactiveProperty<bool> IsStatusAvailable { get; }

    Observable<Unit> OnPrivacyStateChanged { get; }

    bool GetConsentStatus(string serviceId);

    bool RegulationIs(DataPrivacyRegulation regulation);
}
