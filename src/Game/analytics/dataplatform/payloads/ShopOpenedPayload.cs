/*
 * Marks the opening of the shop by its event name alone.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}
