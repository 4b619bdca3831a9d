namespace _Scripts.Services.DataPlatform;

public sealed class IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}
