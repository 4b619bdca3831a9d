using System.Text.Json.Nodes;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Links of the signed-in account; each proves possession of what it links (the device id, an auth code, a social token).</summary>
internal static class LinkEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/link/device", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var deviceId = body.RequiredString("deviceId", 8, 200);
            var force = body.OptionalBool("forceLink", false);
            await AnswerAsync(context, await s.Accounts.LinkAsync(account, CredentialKind.Device, deviceId, force, singlePerAccount: false));
        });

        app.MapPost("/v1/link/platform", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var code = body.RequiredString("authCode");
            var force = body.OptionalBool("forceLink", false);
            var playerId = await s.Platform.RedeemAuthCodeAsync(code)
                ?? throw new ApiException(ApiError.InvalidAuthCode, "The auth code is unknown, used or expired.");
            await AnswerAsync(context, await s.Accounts.LinkAsync(account, CredentialKind.Platform, playerId, force, singlePerAccount: true));
        });

        app.MapPost("/v1/link/social", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var token = body.RequiredString("accessToken");
            var force = body.OptionalBool("forceLink", false);
            var identity = await s.Social.ResolveAsync(token)
                ?? throw new ApiException(ApiError.InvalidSocialToken, "The social access token is unknown, expired or revoked.");
            await AnswerAsync(context, await s.Accounts.LinkAsync(account, CredentialKind.Social, identity.IdentityId, force, singlePerAccount: true));
        });

        app.MapPost("/v1/unlink/social", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            await JsonBody.ReadObjectAsync(context);
            await s.Accounts.UnlinkAllAsync(account, CredentialKind.Social);
            await JsonBody.WriteAsync(context, new JsonObject());
        });
    }

    private static Task AnswerAsync(HttpContext context, LinkOutcome outcome) => outcome switch
    {
        LinkOutcome.Linked => JsonBody.WriteAsync(context, new JsonObject()),
        LinkOutcome.ClaimedByAnother => throw new ApiException(ApiError.LinkedAccountAlreadyClaimed,
            "That identity is already linked to another backend account."),
        _ => throw new ApiException(ApiError.AccountAlreadyLinked, "This backend account is already linked to another identity of that kind."),
    };
}
