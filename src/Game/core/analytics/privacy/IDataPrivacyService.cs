using R3;

namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The player's stored privacy choices, as every service that shares data reads them.</summary>
public interface IDataPrivacyService
{
    /// <summary>The age from which a player counts as old enough; 0 is an age confirmed without a number.</summary>
    public const int K_AboveAgeValue = 16;

    bool HasConsentStatusStored { get; }
    bool HasPlayerAgeStored { get; }
    bool DefaultConsentStatus { get; set; }
    DataPrivacyRegulation Regulation { get; }
    bool DataSharingDisabledByRemote { get; }
    bool HasConsentLTPersonalizedContent { get; }
    int PlayerAge { get; }
    Observable<Unit> OnPrivacyStateChanged { get; }
    ReadOnlyReactiveProperty<bool> IsStatusAvailable { get; }
    void SetConsentStatus(DataPrivacyRegulation regulation, IReadOnlyList<ServiceConsentStatus> consents, bool hasConsentLTPersonalizedContent);
    void SetPlayerAge(int age);
    bool IsAgeAboveThreshold(int age);
    bool GetConsentStatus(string serviceId);
    bool GetHasConsentOrRegulation(string serviceId, DataPrivacyRegulation regulation);
    bool RegulationIs(DataPrivacyRegulation regulation);
    IReadOnlyList<ServiceConsentStatus> GetFullConsentStatus();
    void SetDataSharingDisabledByRemote(bool disabled);
}
