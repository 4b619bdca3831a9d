/*
 * Reads the catalogue and the items of one store, each call on a connection of its own that is
 * closed when the rows are in memory. Prices are passed on as unparsed JSON text.
 */
namespace Brightworks.Backend.Storage;

/// <summary>The catalogue and the stores the economy queries read; prices are kept as a JSON object text.</summary>
internal sealed class EconomyStore(Database database)
{
    public async Task<List<(string ItemId, string DisplayName, string ItemClass, string PricesJson)>> CatalogAsync()
    {
        await using var connection = await database.OpenAsync();
        // item_id settles equal positions, which keeps the order the same from call to call.
        return await connection.QueryAsync("SELECT item_id, display_name, item_class, prices_json FROM catalog_items ORDER BY position, item_id",
            r => (r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3)));
    }

    public async Task<List<(string ItemId, string PricesJson)>> StoreAsync(string storeId)
    {
        await using var connection = await database.OpenAsync();
        // An unknown store id gives an empty list.
        return await connection.QueryAsync("SELECT item_id, prices_json FROM store_items WHERE store_id = @s ORDER BY position, item_id",
            r => (r.GetString(0), r.GetString(1)), ("@s", storeId));
    }
}
