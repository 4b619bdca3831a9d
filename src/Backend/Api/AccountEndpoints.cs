using System.Globalization;
using System.Security.Claims;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Logins by device id and by platform account, logout, the no-op, the profile, server time.</summary>
internal static class AccountEndpoints
{
    public const int MaxDisplayNameTextElements = 25;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var login = app.MapGroup("/v1/login");

        login.MapPost("/device", async (DeviceLoginRequest body, HttpContext context) =>
            await LoginAnswerAsync(context, s, await s.Accounts.LoginAsync(CredentialKind.Device, body.DeviceId!, body.CreateAccount ?? false)));

        login.MapPost("/platform", async Task<Results<Ok<LoginAnswer>, ApiProblem>> (PlatformLoginRequest body, HttpContext context) =>
        {
            var playerId = await s.Platform.RedeemAuthCodeAsync(body.AuthCode!);
            if (playerId == null) return new ApiProblem(ApiError.InvalidAuthCode, "The auth code is unknown, used or expired.");
            return await LoginAnswerAsync(context, s, await s.Accounts.LoginAsync(CredentialKind.Platform, playerId, body.CreateAccount ?? false));
        });

        app.MapGet("/v1/time", () => TypedResults.Ok(new TimeAnswer(JsonBody.Utc(s.Time.GetUtcNow().ToUnixTimeMilliseconds()))));

        var signedIn = app.MapGroup("/v1").RequireSession();

        signedIn.MapPost("/logout", async Task<Ok<Empty>> (HttpContext context) =>
        {
            await s.Accounts.RevokeSessionAsync(Authenticator.BearerToken(context)!);
            return TypedResults.Ok(Empty.Value);
        });

        signedIn.MapGet("/ping", (ClaimsPrincipal user) => TypedResults.Ok(new PingAnswer(user.AccountId())));

        var profile = app.MapGroup("/v1/profile").RequireSession();

        profile.MapGet("", async (ClaimsPrincipal user, HttpContext context) =>
        {
            var info = await s.Accounts.GetInfoAsync(user.AccountId());
            return TypedResults.Ok(new ProfileAnswer(info.DeviceLinked, info.PlatformLinked, info.SocialLinked, info.DisplayName,
                AbsoluteUrl(context, info.AvatarPath), info.AccountId, JsonBody.Utc(info.CreatedMs)));
        });

        profile.MapPost("/display-name", async (DisplayNameRequest body, ClaimsPrincipal user) =>
        {
            await s.Accounts.SetProfileAsync(user.AccountId(), body.DisplayName, null);
            return TypedResults.Ok(Empty.Value);
        });

        profile.MapPost("/avatar-url", async (AvatarUrlRequest body, ClaimsPrincipal user, HttpContext context) =>
        {
            await s.Accounts.SetProfileAsync(user.AccountId(), null, AvatarPath(context, body.AvatarUrl!));
            return TypedResults.Ok(Empty.Value);
        });
    }

    /// <summary>The avatar path of a URL that names this server's avatars (by path, or by the address the request came to); 400 for any other.</summary>
    public static string AvatarPath(HttpContext context, string url)
    {
        if (url.Length == 0) return "";
        var path = url;
        if (!url.StartsWith('/'))
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var absolute) || absolute.Scheme != context.Request.Scheme
                || !string.Equals(absolute.Authority, context.Request.Host.Value, StringComparison.OrdinalIgnoreCase))
                throw new ApiException(ApiError.InvalidRequest, "'avatarUrl' must be an address of this server.");
            path = absolute.AbsolutePath;
        }
        if (!AvatarEndpoints.IsAvatarPath(path))
            throw new ApiException(ApiError.InvalidRequest, "'avatarUrl' must name one of this server's avatars (/v1/avatars/<name>.png).");
        return path;
    }

    public static string AbsoluteUrl(HttpContext context, string path) =>
        path.Length == 0 ? "" : $"{context.Request.Scheme}://{context.Request.Host}{path}";

    private static async Task<Results<Ok<LoginAnswer>, ApiProblem>> LoginAnswerAsync(HttpContext context, BackendServices s, SessionGrant? grant)
    {
        if (grant == null) return new ApiProblem(ApiError.AccountNotFound, "No account is linked to this credential.");
        var info = await s.Accounts.GetInfoAsync(grant.AccountId);
        return TypedResults.Ok(new LoginAnswer(grant.Token, JsonBody.Utc(grant.ExpiresMs), grant.AccountId, grant.NewlyCreated,
            new AccountInfoAnswer(info.DeviceLinked, info.PlatformLinked, info.SocialLinked, info.DisplayName, AbsoluteUrl(context, info.AvatarPath))));
    }
}

internal sealed record DeviceLoginRequest(string? DeviceId, bool? CreateAccount, string? DeviceName, string? Os)
    : IJsonRequest<DeviceLoginRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(DeviceId, "deviceId", 8, 200);
}

internal sealed record PlatformLoginRequest(string? AuthCode, bool? CreateAccount) : IJsonRequest<PlatformLoginRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(AuthCode, "authCode");
}

internal sealed record DisplayNameRequest(string? DisplayName) : IJsonRequest<DisplayNameRequest>, IValidatedRequest
{
    public void Validate()
    {
        var name = Require.Present(DisplayName, "displayName");
        if (new StringInfo(name).LengthInTextElements > AccountEndpoints.MaxDisplayNameTextElements)
            throw new ApiException(ApiError.InvalidRequest, $"'displayName' may have at most {AccountEndpoints.MaxDisplayNameTextElements} characters.");
        if (name.Any(char.IsControl)) throw new ApiException(ApiError.InvalidRequest, "'displayName' may not hold control characters.");
    }
}

internal sealed record AvatarUrlRequest(string? AvatarUrl) : IJsonRequest<AvatarUrlRequest>, IValidatedRequest
{
    public void Validate() => Require.Present(AvatarUrl, "avatarUrl");
}

internal sealed record AccountInfoAnswer(bool DeviceLinked, bool PlatformLinked, bool SocialLinked, string DisplayName, string AvatarUrl);

internal sealed record LoginAnswer(string SessionToken, string ExpiresAtUtc, string AccountId, bool NewlyCreated, AccountInfoAnswer AccountInfo);

internal sealed record ProfileAnswer(
    bool DeviceLinked, bool PlatformLinked, bool SocialLinked, string DisplayName, string AvatarUrl, string AccountId, string CreatedAtUtc);

internal sealed record PingAnswer(string AccountId);

internal sealed record TimeAnswer(string UtcNow);
