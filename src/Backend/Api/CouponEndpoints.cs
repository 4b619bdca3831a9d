using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>
/// Coupon redemption. A known code not yet redeemed by the token's account answers status 1 with its amount;
/// anything else that is a well-formed request answers status 0 and amount 0, so the client can tell an
/// invalid code from a failed request.
/// </summary>
internal static class CouponEndpoints
{
    public const int Invalid = 0;
    public const int Valid = 1;
    private const int MaxCodeLength = 64;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/api/Coupon", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var typed = body.OptionalString("token") ?? throw new ApiException(ApiError.InvalidRequest, "'token' is required.");
            var code = typed.Trim().ToUpperInvariant();
            long? amount = code.Length is > 0 and <= MaxCodeLength ? await s.Coupons.RedeemAsync(account, code) : null;
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["status"] = amount == null ? Invalid : Valid,
                ["superCashAmount"] = amount ?? 0,
                ["couponCode"] = typed,
            });
        });
    }
}
