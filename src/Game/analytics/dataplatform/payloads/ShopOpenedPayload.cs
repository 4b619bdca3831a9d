namespace _Scripts.Services.DataPlatform;

public sealed class ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}
