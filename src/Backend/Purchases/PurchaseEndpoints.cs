using System.Buffers.Text;
using System.Text;
using System.Text.Json.Nodes;
using Brightworks.Backend.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Purchases;

/// <summary>
/// The store stand-in (API.md "Purchases"): the catalogue, purchases recorded as transactions with a signed receipt,
/// receipt verification, acknowledgement of a delivered purchase, the transactions still to deliver, restore, and the
/// cancel of a subscription's renewal. Every route acts on the token's account only.
/// </summary>
internal static class PurchaseEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s, PurchaseServices p)
    {
        app.MapPost("/v1/store/products", async context =>
        {
            await Authenticator.RequireAccountAsync(context, s);
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["currencyCode"] = p.Catalogue.CurrencyCode,
                ["products"] = new JsonArray(p.Catalogue.Products.Select(x => (JsonNode)new JsonObject
                {
                    ["storeId"] = x.StoreId, ["productType"] = x.ProductType, ["title"] = x.Title, ["description"] = x.Description,
                    ["price"] = x.Price, ["priceText"] = x.PriceText, ["periodDays"] = x.PeriodDays,
                }).ToArray()),
            });
        });

        app.MapPost("/v1/store/purchase", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var product = p.Catalogue.Find(body.RequiredString("storeId")) ?? throw new ApiException(ApiError.NotFound, "The store sells no such product.");
            var record = await p.Store.RecordAsync(account, product);
            await JsonBody.WriteAsync(context, new JsonObject { ["transaction"] = Write(record, p) });
        });

        app.MapPost("/v1/store/verify", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var receipt = body.RequiredString("receipt", 1, 2000);
            var signature = body.RequiredString("signature", 1, 200);
            StoreTransaction? record = null;
            if (p.Signer.Verify(receipt, signature) && ReadTransactionId(receipt) is { } id) record = await p.Store.GetAsync(account, id);
            await JsonBody.WriteAsync(context, record == null
                ? new JsonObject { ["valid"] = false }
                : new JsonObject { ["valid"] = true, ["transaction"] = Write(record, p) });
        });

        app.MapPost("/v1/store/acknowledge", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            if (!await p.Store.AcknowledgeAsync(account, body.RequiredString("transactionId")))
                throw new ApiException(ApiError.NotFound, "The account has no such transaction.");
            await JsonBody.WriteAsync(context, new JsonObject());
        });

        app.MapPost("/v1/store/pending", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var rows = await p.Store.PendingAsync(account);
            await JsonBody.WriteAsync(context, new JsonObject { ["transactions"] = new JsonArray(rows.Select(r => (JsonNode)Write(r, p)).ToArray()) });
        });

        app.MapPost("/v1/store/restore", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var rows = await p.Store.OwnedAsync(account);
            await JsonBody.WriteAsync(context, new JsonObject { ["transactions"] = new JsonArray(rows.Select(r => (JsonNode)Write(r, p)).ToArray()) });
        });

        app.MapPost("/v1/store/cancel-subscription", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            if (!await p.Store.CancelAsync(account, body.RequiredString("transactionId")))
                throw new ApiException(ApiError.NotFound, "The account has no such subscription.");
            await JsonBody.WriteAsync(context, new JsonObject());
        });
    }

    /// <summary>A transaction as the game reads it, with its receipt (what was bought when, as Base64url JSON) and the receipt's signature.</summary>
    private static JsonObject Write(StoreTransaction t, PurchaseServices p)
    {
        var receipt = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(new JsonObject
        {
            ["transactionId"] = t.TransactionId, ["storeId"] = t.StoreId, ["productType"] = t.ProductType, ["purchasedAtUtc"] = JsonBody.Utc(t.PurchasedMs),
        }.ToJsonString()));
        var expires = t.ExpiresMs(p.Store.NowMs);
        return new JsonObject
        {
            ["transactionId"] = t.TransactionId,
            ["storeId"] = t.StoreId,
            ["productType"] = t.ProductType,
            ["purchasedAtUtc"] = JsonBody.Utc(t.PurchasedMs),
            ["expiresAtUtc"] = expires == null ? null : JsonBody.Utc(expires.Value),
            ["cancelled"] = t.CancelledMs != null,
            ["acknowledged"] = t.AcknowledgedMs != null,
            ["receipt"] = receipt,
            ["signature"] = p.Signer.Sign(receipt),
        };
    }

    private static string? ReadTransactionId(string receipt)
    {
        try
        {
            return JsonNode.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(receipt)))?["transactionId"]?.GetValue<string>();
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
