using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>Reads a bearer token from the Authorization header only; a token anywhere else is never looked at.</summary>
internal static class Authenticator
{
    public static string? BearerToken(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        const string prefix = "Bearer ";
        if (!header.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return null;
        var token = header[prefix.Length..].Trim();
        return token.Length is > 0 and <= 200 ? token : null;
    }

    /// <summary>The account of the request's live session; 401 otherwise.</summary>
    public static async Task<string> RequireAccountAsync(HttpContext context, BackendServices services)
    {
        var token = BearerToken(context);
        var account = token == null ? null : await services.Accounts.AccountOfSessionAsync(token);
        return account ?? throw new ApiException(ApiError.NotAuthenticated, "The session token is missing, expired or revoked.");
    }
}
