using _Scripts.Core.Analytics.Privacy;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The stored privacy choices, read and written directly in the stored settings.</summary>
public interface IDataPrivacyStorage
{
    bool HasConsentStatusStored { get; }
    bool HasPlayerAgeStored { get; }
    bool DefaultConsentStatus { get; set; }
    DataPrivacyRegulation Regulation { get; set; }
    IReadOnlyList<ServiceConsentStatus>? Consents { get; set; }
    bool DataSharingDisabledByRemote { get; set; }
    bool HasConsentLTPersonalizedContent { get; set; }
    int PlayerAge { get; set; }
}
