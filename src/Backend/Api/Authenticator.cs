using System.Security.Claims;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>The bearer token of a request, the account of a signed-in one, and the group convention that requires a session.</summary>
internal static class Authenticator
{
    /// <summary>The bearer token of the Authorization header, or none; a token anywhere else is never looked at.</summary>
    public static string? BearerToken(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        const string prefix = "Bearer ";
        if (!header.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return null;
        var token = header[prefix.Length..].Trim();
        return token.Length is > 0 and <= 200 ? token : null;
    }

    /// <summary>The account of a request that passed the session sign-in.</summary>
    public static string AccountId(this ClaimsPrincipal user) =>
        user.FindFirst(SessionAuthentication.AccountClaim)?.Value ?? throw new InvalidOperationException("The route does not require a session.");

    /// <summary>Every route of the group needs a live session token (401 1074 otherwise).</summary>
    public static TBuilder RequireSession<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.RequireAuthorization(SessionAuthentication.Policy);
}
