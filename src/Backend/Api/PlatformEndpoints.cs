using System.Text.Json.Nodes;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>
/// The platform game-services stand-in: sign-in by name and password (the game's in-window dialog), silent
/// sign-in by the refresh credential, single-use one-minute auth codes, sign-out.
/// </summary>
internal static class PlatformEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/platform/register", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var userName = UserName(body);
            var password = body.RequiredString("password", 8, 200);
            var user = await s.Platform.RegisterAsync(userName, userName, password)
                ?? throw new ApiException(ApiError.UserNameTaken, "That user name is taken.");
            await AnswerSignInAsync(context, s, user);
        });

        app.MapPost("/v1/platform/signin", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var userName = body.RequiredString("userName", 1, 32).Trim().ToLowerInvariant();
            var password = body.RequiredString("password", 1, 200);
            var user = await s.Platform.VerifyPasswordAsync(userName, password)
                ?? throw new ApiException(ApiError.InvalidCredentials, "The user name or the password is wrong.");
            await AnswerSignInAsync(context, s, user);
        });

        app.MapPost("/v1/platform/silent", async context =>
        {
            var user = await UserOfRefreshAsync(context, s);
            await JsonBody.WriteAsync(context, new JsonObject { ["playerId"] = user.PlayerId, ["displayName"] = user.DisplayName });
        });

        app.MapPost("/v1/platform/auth-code", async context =>
        {
            var user = await UserOfRefreshAsync(context, s);
            var (code, expires) = await s.Platform.IssueAuthCodeAsync(user.PlayerId);
            await JsonBody.WriteAsync(context, new JsonObject { ["authCode"] = code, ["expiresAtUtc"] = JsonBody.Utc(expires) });
        });

        app.MapPost("/v1/platform/signout", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            await s.Platform.RevokeRefreshAsync(body.RequiredString("refreshToken"));
            await JsonBody.WriteAsync(context, new JsonObject());
        });
    }

    private static string UserName(JsonObject body)
    {
        var name = body.RequiredString("userName", 3, 32).Trim().ToLowerInvariant();
        if (name.Length < 3 || !name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '.' or '_' or '-'))
            throw new ApiException(ApiError.InvalidRequest, "'userName' must have 3 to 32 of the characters a-z 0-9 . _ -.");
        return name;
    }

    private static async Task<PlatformUser> UserOfRefreshAsync(HttpContext context, BackendServices s)
    {
        var body = await JsonBody.ReadObjectAsync(context);
        return await s.Platform.UserOfRefreshAsync(body.RequiredString("refreshToken"))
            ?? throw new ApiException(ApiError.InvalidCredentials, "The refresh credential is unknown, expired or revoked.");
    }

    private static async Task AnswerSignInAsync(HttpContext context, BackendServices s, PlatformUser user)
    {
        var (token, expires) = await s.Platform.IssueRefreshAsync(user.PlayerId);
        await JsonBody.WriteAsync(context, new JsonObject
        {
            ["playerId"] = user.PlayerId,
            ["displayName"] = user.DisplayName,
            ["refreshToken"] = token,
            ["refreshExpiresAtUtc"] = JsonBody.Utc(expires),
        });
    }
}
