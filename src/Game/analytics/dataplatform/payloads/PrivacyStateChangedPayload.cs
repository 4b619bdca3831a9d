/*
 * Carries the regulation, the data-usage switch, the services' consent statuses and the player's
 * age. The constructor keeps the list it is given without copying it, so a caller that changes the
 * list afterwards changes the payload too.
 */
using _Scripts.Core.Analytics.Privacy;

namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>The privacy state after a change of the player's choices.</summary>
public sealed class PrivacyStateChangedPayload : IDataPlatformPayload
{
    /// <summary>
    /// The name is a constant here, not a DataPlatformEventName member, so editing this text
    /// renames the event.
    /// </summary>
    public const string EventName = "PrivacyStateChanged";

    public PrivacyStateChangedPayload() { }

    public PrivacyStateChangedPayload(string regulation, bool isDataUsageDisabled, List<ServiceConsentStatus> consentStatuses, bool playerAgeAboveThreshold, int playerAge) =>
        (Regulation, IsDataUsageDisabled, ConsentStatuses, PlayerAgeAboveThreshold, PlayerAge) = (regulation, isDataUsageDisabled, consentStatuses, playerAgeAboveThreshold, playerAge);

    public string? Regulation { get; init; }
    public bool IsDataUsageDisabled { get; init; }
    public List<ServiceConsentStatus>? ConsentStatuses { get; init; }
    public bool PlayerAgeAboveThreshold { get; init; }
    public int PlayerAge { get; init; }
    public string GetEventName() => EventName;
}
