/*
 * Maps the POST routes of the store, which all sit behind a session and hand the token's account
 * id to PurchaseStore. Transactions read or written there go out through Answer, which builds the
 * receipt and signs it afresh each time, so no receipt is stored. Verification runs the other way:
 * signature first, then the id inside the receipt, then the account's own row. Handlers use the
 * nullable body fields with "!", which relies on each request's Validate having refused missing
 * text.
 */
using System.Buffers.Text;
using System.Security.Claims;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brightworks.Backend.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Purchases;

/// <summary>
/// The store stand-in (API.md "Purchases"): the catalogue, purchases recorded as transactions with a signed receipt,
/// receipt verification, acknowledgement of a delivered purchase, the transactions still to deliver, restore, and the
/// cancel of a subscription's renewal. Every route acts on the token's account only.
/// </summary>
internal static class PurchaseEndpoints
{
    public static void Map(IEndpointRouteBuilder app, PurchaseServices p)
    {
        // The session requirement sits on the group, so a route mapped on app instead would not
        // inherit it.
        var store = app.MapGroup("/v1/store").RequireSession();

        store.MapPost("/products", () => TypedResults.Ok(new ProductsAnswer(p.Catalogue.CurrencyCode, [.. p.Catalogue.Products.Select(x =>
            new ProductAnswer(x.StoreId, x.ProductType, x.Title, x.Titles ?? [], x.Description, x.Price, x.PriceText, x.PeriodDays))])));

        store.MapPost("/purchase", async Task<Results<Ok<PurchaseAnswer>, ApiProblem>> (PurchaseRequest body, ClaimsPrincipal user) =>
        {
            // Type and period come from the catalogue entry, so the caller chooses only the id; an
            // unknown id ends here, before anything is written.
            if (p.Catalogue.Find(body.StoreId!) is not { } product) return new ApiProblem(ApiError.NotFound, "The store sells no such product.");
            return TypedResults.Ok(new PurchaseAnswer(Answer(await p.Store.RecordAsync(user.AccountId(), product), p)));
        });

        store.MapPost("/verify", async (VerifyRequest body, ClaimsPrincipal user) =>
        {
            StoreTransaction? record = null;
            // The signature covers the receipt text as received, so it is checked before the text
            // is decoded. The lookup is by account as well, so a genuine receipt of another
            // account also answers valid = false, with status 200.
            if (p.Signer.Verify(body.Receipt!, body.Signature!) && ReadTransactionId(body.Receipt!) is { } id) record = await p.Store.GetAsync(user.AccountId(), id);
            return TypedResults.Ok(new VerifyAnswer(record != null, record == null ? null : Answer(record, p)));
        });

        store.MapPost("/acknowledge", async Task<Results<Ok<Empty>, ApiProblem>> (TransactionRequest body, ClaimsPrincipal user) =>
            await p.Store.AcknowledgeAsync(user.AccountId(), body.TransactionId!)
                ? TypedResults.Ok(Empty.Value)
                : new ApiProblem(ApiError.NotFound, "The account has no such transaction."));

        // Unlike restore, this includes consumables and does not look at expiry: a transaction
        // stays listed until it is acknowledged.
        store.MapPost("/pending", async (ClaimsPrincipal user) =>
            TypedResults.Ok(new TransactionsAnswer([.. (await p.Store.PendingAsync(user.AccountId())).Select(r => Answer(r, p))])));

        store.MapPost("/restore", async (ClaimsPrincipal user) =>
            TypedResults.Ok(new TransactionsAnswer([.. (await p.Store.OwnedAsync(user.AccountId())).Select(r => Answer(r, p))])));

        store.MapPost("/cancel-subscription", async Task<Results<Ok<Empty>, ApiProblem>> (TransactionRequest body, ClaimsPrincipal user) =>
            await p.Store.CancelAsync(user.AccountId(), body.TransactionId!)
                ? TypedResults.Ok(Empty.Value)
                : new ApiProblem(ApiError.NotFound, "The account has no such subscription."));
    }

    /// <summary>A transaction as the game reads it, with its receipt (what was bought when, as Base64url JSON) and the receipt's signature.</summary>
    private static TransactionAnswer Answer(StoreTransaction t, PurchaseServices p)
    {
        var purchased = JsonBody.Utc(t.PurchasedMs);
        // The receipt holds only values that never change after the purchase, so cancelling or
        // acknowledging leaves its text the same. The signature is made over the Base64url text,
        // not the JSON, so checking it needs no re-serialising.
        var receipt = Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(
            new Receipt(t.TransactionId, t.StoreId, t.ProductType, purchased), BackendJson.Default.Receipt));
        // Worked out at answer time, not stored. With a 30-day period bought on day 0, day 45
        // gives 45 / 30 + 1 = 2 periods, so day 60; had it been cancelled on day 10, it would stay
        // at day 30.
        var expires = t.ExpiresMs(p.Store.NowMs);
        return new TransactionAnswer(t.TransactionId, t.StoreId, t.ProductType, purchased, expires == null ? null : JsonBody.Utc(expires.Value),
            t.CancelledMs != null, t.AcknowledgedMs != null, receipt, p.Signer.Sign(receipt));
    }

    /// <summary>
    /// Gives null for text that is not Base64url, not JSON, or the JSON literal null; the verify
    /// route then answers as for an unknown transaction.
    /// </summary>
    private static string? ReadTransactionId(string receipt)
    {
        try
        {
            return JsonSerializer.Deserialize(Base64Url.DecodeFromChars(receipt), BackendJson.Default.Receipt)?.TransactionId;
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return null;
        }
    }
}

internal sealed record PurchaseRequest(string? StoreId) : IJsonRequest<PurchaseRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(StoreId, "storeId");
}

internal sealed record VerifyRequest(string? Receipt, string? Signature) : IJsonRequest<VerifyRequest>, IValidatedRequest
{
    public void Validate()
    {
        Require.Text(Receipt, "receipt", 1, 2000);
        // A signature from ReceiptSigner has 43 characters (32 HMAC bytes as unpadded Base64url),
        // well within 200.
        Require.Text(Signature, "signature", 1, 200);
    }
}

/// <summary>A body naming one of the account's transactions.</summary>
internal sealed record TransactionRequest(string? TransactionId) : IJsonRequest<TransactionRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(TransactionId, "transactionId");
}

/// <summary>What a receipt says, signed as its Base64url JSON text.</summary>
internal sealed record Receipt(string TransactionId, string StoreId, string ProductType, string PurchasedAtUtc);

internal sealed record ProductAnswer(string StoreId, string ProductType, string Title, Dictionary<string, string> Titles, string Description, decimal Price, string PriceText, int PeriodDays);

internal sealed record ProductsAnswer(string CurrencyCode, List<ProductAnswer> Products);

/// <summary>
/// ExpiresAtUtc is null unless the product has a period. Cancelled does not mean ended: the
/// subscription runs on until ExpiresAtUtc.
/// </summary>
internal sealed record TransactionAnswer(
    string TransactionId, string StoreId, string ProductType, string PurchasedAtUtc, string? ExpiresAtUtc,
    bool Cancelled, bool Acknowledged, string Receipt, string Signature);

internal sealed record PurchaseAnswer(TransactionAnswer Transaction);

/// <summary><c>{"valid": false}</c>, or valid with the transaction.</summary>
internal sealed record VerifyAnswer(bool Valid, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] TransactionAnswer? Transaction);

internal sealed record TransactionsAnswer(List<TransactionAnswer> Transactions);
