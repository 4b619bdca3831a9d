/*
 * Reports an amount of premium currency gained. The event name is taken from the enum member with
 * nameof, so renaming PremiumCurrencyGained there also renames the event.
 */
using System.Diagnostics.CodeAnalysis;

namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>Premium currency gained; the location is not kept.</summary>
public sealed class PremiumCurrencyGainedPayload : IDataPlatformPayload
{
    public PremiumCurrencyGainedPayload() { }
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers pass where the currency came from; the event does not keep it.")]
    public PremiumCurrencyGainedPayload(double amount, string location) => Amount = amount;
    public double Amount { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}
