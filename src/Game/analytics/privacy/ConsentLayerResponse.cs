using _Scripts.Core.Analytics.Privacy;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>What the consent layer answered: the interaction, the per-service answers and the TCF purposes' answers.</summary>
public sealed record ConsentLayerResponse(ConsentInteraction Interaction, IReadOnlyList<ServiceConsentStatus> Consents, IReadOnlyList<TcfPurposeConsent> Purposes);
