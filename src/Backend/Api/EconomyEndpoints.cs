using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>The two economy queries: the catalogue, and the items of one store.</summary>
internal static class EconomyEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapMethods("/v1/economy/catalog", ["GET", "POST"], async context =>
        {
            await Authenticator.RequireAccountAsync(context, s);
            var items = await s.Economy.CatalogAsync();
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["catalogItems"] = new JsonArray(items.Select(i => (JsonNode)new JsonObject
                {
                    ["itemId"] = i.ItemId,
                    ["displayName"] = i.DisplayName,
                    ["itemClass"] = i.ItemClass,
                    ["virtualCurrencyPrices"] = JsonNode.Parse(i.PricesJson),
                }).ToArray()),
            });
        });

        app.MapPost("/v1/economy/store", async context =>
        {
            await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var storeId = body.RequiredString("storeId", 1, 100);
            var items = await s.Economy.StoreAsync(storeId);
            if (items.Count == 0) throw new ApiException(ApiError.NotFound, "No such store.");
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["storeId"] = storeId,
                ["items"] = new JsonArray(items.Select(i => (JsonNode)new JsonObject
                {
                    ["itemId"] = i.ItemId,
                    ["virtualCurrencyPrices"] = JsonNode.Parse(i.PricesJson),
                }).ToArray()),
            });
        });
    }
}
