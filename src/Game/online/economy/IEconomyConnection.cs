using R3;

namespace _Scripts.Services.Online.Economy;

/// <summary>The backend's store and catalogue queries.</summary>
public interface IEconomyConnection
{
    Observable<GotStoreItemsEvent> GetStoreItems(string storeId);

    Observable<GotCatalogItemsEvent> GetCatalogItems();
}
