namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The stored-settings keys of the privacy choices, spelled as stored.</summary>
public static class DataPrivacyKeys
{
    public const string KeyRoot = "WrenfieldGames.DataPrivacy.";
    public const string Version = KeyRoot + "Version";
    public const string Consents = KeyRoot + "Consents";
    public const string PlayerAge = KeyRoot + "PlayerAge";
    public const string DefaultConsentStatus = KeyRoot + "DefaultConsentStatus";
    public const string Regulation = KeyRoot + "Regulation";
    public const string DataSharingDisabledByRemote = KeyRoot + "DataSharingDisabledByRemote";
    public const string HasConsentLTPersonalizedContent = KeyRoot + "HasConsentLTPersonalizedContent";

    /// <summary>The prefix and the seven keys, in that order.</summary>
    public static IReadOnlyList<string> All { get; } =
        [KeyRoot, Version, Consents, PlayerAge, DefaultConsentStatus, Regulation, DataSharingDisabledByRemote, HasConsentLTPersonalizedContent];
}
