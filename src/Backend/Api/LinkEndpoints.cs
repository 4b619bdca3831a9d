using System.Security.Claims;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Links of the signed-in account; each proves possession of what it links (the device id, an auth code, a social token).</summary>
internal static class LinkEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var link = app.MapGroup("/v1/link").RequireSession();

        link.MapPost("/device", async (DeviceLinkRequest body, ClaimsPrincipal user) =>
            Answer(await s.Accounts.LinkAsync(user.AccountId(), CredentialKind.Device, body.DeviceId!, body.ForceLink ?? false, singlePerAccount: false)));

        link.MapPost("/platform", async Task<Results<Ok<Empty>, ApiProblem>> (PlatformLinkRequest body, ClaimsPrincipal user) =>
        {
            var playerId = await s.Platform.RedeemAuthCodeAsync(body.AuthCode!);
            if (playerId == null) return new ApiProblem(ApiError.InvalidAuthCode, "The auth code is unknown, used or expired.");
            return Answer(await s.Accounts.LinkAsync(user.AccountId(), CredentialKind.Platform, playerId, body.ForceLink ?? false, singlePerAccount: true));
        });

        link.MapPost("/social", async Task<Results<Ok<Empty>, ApiProblem>> (SocialLinkRequest body, ClaimsPrincipal user) =>
        {
            var identity = await s.Social.ResolveAsync(body.AccessToken!);
            if (identity == null) return new ApiProblem(ApiError.InvalidSocialToken, "The social access token is unknown, expired or revoked.");
            return Answer(await s.Accounts.LinkAsync(user.AccountId(), CredentialKind.Social, identity.Value.IdentityId, body.ForceLink ?? false, singlePerAccount: true));
        });

        app.MapGroup("/v1/unlink").RequireSession().MapPost("/social", async (EmptyRequest _, ClaimsPrincipal user) =>
        {
            await s.Accounts.UnlinkAllAsync(user.AccountId(), CredentialKind.Social);
            return TypedResults.Ok(Empty.Value);
        });
    }

    private static Results<Ok<Empty>, ApiProblem> Answer(LinkOutcome outcome) => outcome switch
    {
        LinkOutcome.Linked => TypedResults.Ok(Empty.Value),
        LinkOutcome.ClaimedByAnother => new ApiProblem(ApiError.LinkedAccountAlreadyClaimed, "That identity is already linked to another backend account."),
        _ => new ApiProblem(ApiError.AccountAlreadyLinked, "This backend account is already linked to another identity of that kind."),
    };
}

internal sealed record DeviceLinkRequest(string? DeviceId, bool? ForceLink) : IJsonRequest<DeviceLinkRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(DeviceId, "deviceId", 8, 200);
}

internal sealed record PlatformLinkRequest(string? AuthCode, bool? ForceLink) : IJsonRequest<PlatformLinkRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(AuthCode, "authCode");
}

internal sealed record SocialLinkRequest(string? AccessToken, bool? ForceLink) : IJsonRequest<SocialLinkRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(AccessToken, "accessToken");
}
