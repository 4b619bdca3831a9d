using System.Security.Claims;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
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
        app.MapGroup("/api").RequireSession().MapPost("/Coupon", async (CouponRequest body, ClaimsPrincipal user) =>
        {
            var typed = body.Token!;
            var code = typed.Trim().ToUpperInvariant();
            long? amount = code.Length is > 0 and <= MaxCodeLength ? await s.Coupons.RedeemAsync(user.AccountId(), code) : null;
            return TypedResults.Ok(new CouponAnswer(amount == null ? Invalid : Valid, amount ?? 0, typed));
        });
    }
}

internal sealed record CouponRequest(string? Token) : IJsonRequest<CouponRequest>, IValidatedRequest
{
    public void Validate() => Require.Present(Token, "token");
}

internal sealed record CouponAnswer(int Status, long SuperCashAmount, string CouponCode);
