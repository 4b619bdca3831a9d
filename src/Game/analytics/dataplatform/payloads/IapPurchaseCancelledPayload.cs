/*
 * Marks a cancelled in-app purchase by its event name alone.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}
