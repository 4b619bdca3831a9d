namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>Premium currency gained; the location is not kept.</summary>
public sealed class PremiumCurrencyGainedPayload : IDataPlatformPayload
{
    public PremiumCurrencyGainedPayload() { }
    public PremiumCurrencyGainedPayload(double amount, string location) => Amount = amount;
    public double Amount { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}
