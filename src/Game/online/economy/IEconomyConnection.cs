using R3;

namespace _Scripts.Services.Backend;

/// <summary>The backend's store and catalogue queries.</summary>
public interface IEconomyConnection
{
    Observable<GotStoreItemsEvent> GetStoreItems(string storeId);

    Observable<GotCatalogItemsEvent> GetCatalogItems();
}
