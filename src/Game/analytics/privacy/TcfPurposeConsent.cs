namespace _Scripts.Services.Analytics.Privacy;

/// <summary>One TCF purpose of the consent layer and the player's answer (none when not asked).</summary>
public sealed record TcfPurposeConsent(int Id, bool? Consent);
