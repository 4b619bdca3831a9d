/*
 * Answers the catalogue and store queries for signed-in accounts from the Economy store. Both
 * handlers turn the stored rows into answer records, parsing the price text of each row into a
 * JSON tree on the way. The catalogue takes no input, while a store request names its store and
 * gets a 404 when nothing is found.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>The two economy queries: the catalogue, and the items of one store.</summary>
internal static class EconomyEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var economy = app.MapGroup("/v1/economy").RequireSession();

        economy.MapMethods("/catalog", [HttpMethods.Get, HttpMethods.Post], async () =>
        {
            var items = await s.Economy.CatalogAsync();
            // Prices are stored as JSON text and parsed so that they go out as nested JSON; put in
            // as a string they would arrive escaped. One row whose text is not JSON makes the
            // whole request fail.
            return TypedResults.Ok(new CatalogAnswer([.. items.Select(i => new CatalogItem(i.ItemId, i.DisplayName, i.ItemClass, JsonNode.Parse(i.PricesJson)))]));
        });

        economy.MapPost("/store", async Task<Results<Ok<StoreAnswer>, ApiProblem>> (EconomyStoreRequest body) =>
        {
            var items = await s.Economy.StoreAsync(body.StoreId!);
            // An unknown store and a store without items look the same here: both give 404.
            if (items.Count == 0) return new ApiProblem(ApiError.NotFound, "No such store.");
            return TypedResults.Ok(new StoreAnswer(body.StoreId!, [.. items.Select(i => new StoreItem(i.ItemId, JsonNode.Parse(i.PricesJson)))]));
        });
    }
}

internal sealed record EconomyStoreRequest(string? StoreId) : IJsonRequest<EconomyStoreRequest>, IValidatedRequest
{
    /// <summary>
    /// The handler's '!' on StoreId depends on this check.
    /// </summary>
    public void Validate() => Require.Text(StoreId, "storeId", 1, 100);
}

internal sealed record CatalogItem(string ItemId, string DisplayName, string ItemClass, JsonNode? VirtualCurrencyPrices);

internal sealed record CatalogAnswer(List<CatalogItem> CatalogItems);

internal sealed record StoreItem(string ItemId, JsonNode? VirtualCurrencyPrices);

internal sealed record StoreAnswer(string StoreId, List<StoreItem> Items);
