namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The player's consent for one outside service, by the service's id in the consent layer.</summary>
public sealed record ServiceConsentStatus(string ServiceId, bool HasConsent);
