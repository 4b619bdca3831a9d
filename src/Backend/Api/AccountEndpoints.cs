using System.Globalization;
using System.Text.Json.Nodes;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Logins by device id and by platform account, logout, the no-op, the profile, server time.</summary>
internal static class AccountEndpoints
{
    public const int MaxDisplayNameTextElements = 25;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/login/device", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var deviceId = body.RequiredString("deviceId", 8, 200);
            var create = body.OptionalBool("createAccount", false);
            body.OptionalString("deviceName");
            body.OptionalString("os");
            await AnswerLoginAsync(context, s, await s.Accounts.LoginAsync(CredentialKind.Device, deviceId, create));
        });

        app.MapPost("/v1/login/platform", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var code = body.RequiredString("authCode");
            var create = body.OptionalBool("createAccount", false);
            var playerId = await s.Platform.RedeemAuthCodeAsync(code)
                ?? throw new ApiException(ApiError.InvalidAuthCode, "The auth code is unknown, used or expired.");
            await AnswerLoginAsync(context, s, await s.Accounts.LoginAsync(CredentialKind.Platform, playerId, create));
        });

        app.MapPost("/v1/logout", async context =>
        {
            await Authenticator.RequireAccountAsync(context, s);
            await s.Accounts.RevokeSessionAsync(Authenticator.BearerToken(context)!);
            await JsonBody.WriteAsync(context, new JsonObject());
        });

        app.MapGet("/v1/ping", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            await JsonBody.WriteAsync(context, new JsonObject { ["accountId"] = account });
        });

        app.MapGet("/v1/time", context =>
            JsonBody.WriteAsync(context, new JsonObject { ["utcNow"] = JsonBody.Utc(s.Time.GetUtcNow().ToUnixTimeMilliseconds()) }));

        app.MapGet("/v1/profile", async context =>
        {
            var info = await s.Accounts.GetInfoAsync(await Authenticator.RequireAccountAsync(context, s));
            var profile = InfoJson(context, info);
            profile["accountId"] = info.AccountId;
            profile["createdAtUtc"] = JsonBody.Utc(info.CreatedMs);
            await JsonBody.WriteAsync(context, profile);
        });

        app.MapPost("/v1/profile/display-name", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var name = body.OptionalString("displayName") ?? throw new ApiException(ApiError.InvalidRequest, "'displayName' is required.");
            if (new StringInfo(name).LengthInTextElements > MaxDisplayNameTextElements)
                throw new ApiException(ApiError.InvalidRequest, $"'displayName' may have at most {MaxDisplayNameTextElements} characters.");
            if (name.Any(char.IsControl)) throw new ApiException(ApiError.InvalidRequest, "'displayName' may not hold control characters.");
            await s.Accounts.SetProfileAsync(account, name, null);
            await JsonBody.WriteAsync(context, new JsonObject());
        });

        app.MapPost("/v1/profile/avatar-url", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var url = body.OptionalString("avatarUrl") ?? throw new ApiException(ApiError.InvalidRequest, "'avatarUrl' is required.");
            await s.Accounts.SetProfileAsync(account, null, AvatarPath(context, url));
            await JsonBody.WriteAsync(context, new JsonObject());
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

    private static JsonObject InfoJson(HttpContext context, AccountInfo info) => new()
    {
        ["deviceLinked"] = info.DeviceLinked,
        ["platformLinked"] = info.PlatformLinked,
        ["socialLinked"] = info.SocialLinked,
        ["displayName"] = info.DisplayName,
        ["avatarUrl"] = AbsoluteUrl(context, info.AvatarPath),
    };

    private static async Task AnswerLoginAsync(HttpContext context, BackendServices s, SessionGrant? grant)
    {
        if (grant == null) throw new ApiException(ApiError.AccountNotFound, "No account is linked to this credential.");
        var info = await s.Accounts.GetInfoAsync(grant.AccountId);
        await JsonBody.WriteAsync(context, new JsonObject
        {
            ["sessionToken"] = grant.Token,
            ["expiresAtUtc"] = JsonBody.Utc(grant.ExpiresMs),
            ["accountId"] = grant.AccountId,
            ["newlyCreated"] = grant.NewlyCreated,
            ["accountInfo"] = InfoJson(context, info),
        });
    }
}
