using Brightworks.Backend.Social;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>The social-network stand-in: seeded people, a login granting read permissions, the profile and friends queries.</summary>
internal static class SocialEndpoints
{
    public static readonly string[] ReadPermissions = [SocialIdentities.PublicProfile, SocialIdentities.UserFriends];

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var social = app.MapGroup("/v1/social");

        social.MapMethods("/identities", [HttpMethods.Get, HttpMethods.Post], () =>
            TypedResults.Ok(new IdentitiesAnswer([.. SocialIdentities.All.Select(i => new IdentityAnswer(i.Id, i.Name))])));

        social.MapPost("/login", async Task<Results<Ok<SocialLoginAnswer>, ApiProblem>> (SocialLoginRequest body) =>
        {
            if (SocialIdentities.Find(body.IdentityId!) is not { } identity) return new ApiProblem(ApiError.NotFound, "No such social identity.");
            var permissions = body.Permissions?.OfType<string>().Distinct().ToList() ?? [.. ReadPermissions];
            var (token, expires) = await s.Social.IssueAsync(identity.Id, permissions);
            return TypedResults.Ok(new SocialLoginAnswer(token, JsonBody.Utc(expires), identity.Id, permissions));
        });

        social.MapMethods("/me", [HttpMethods.Get, HttpMethods.Post], async Task<Ok<SocialProfile>> (HttpContext context) =>
            TypedResults.Ok(Profile(context, await RequireAsync(context, s, SocialIdentities.PublicProfile))));

        social.MapGet("/me/friends", async (HttpContext context, string? limit) =>
        {
            var identity = await RequireAsync(context, s, SocialIdentities.UserFriends);
            var count = int.TryParse(limit, out var l) ? Math.Clamp(l, 0, 500) : 25;
            var friends = identity.Friends.Select(SocialIdentities.Find).OfType<SocialIdentity>().Take(count);
            return TypedResults.Ok(new SocialFriendsAnswer([.. friends.Select(f => Profile(context, f))]));
        });

        social.MapPost("/logout", async Task<Ok<Empty>> (HttpContext context) =>
        {
            var token = Authenticator.BearerToken(context);
            if (token != null) await s.Social.RevokeAsync(token);
            return TypedResults.Ok(Empty.Value);
        });
    }

    /// <summary>The identity of the request's social token (its Authorization header), which must hold <paramref name="permission"/>.</summary>
    private static async Task<SocialIdentity> RequireAsync(HttpContext context, BackendServices s, string permission)
    {
        var token = Authenticator.BearerToken(context);
        var resolved = token == null ? null : await s.Social.ResolveAsync(token);
        if (resolved == null) throw new ApiException(ApiError.InvalidSocialToken, "The social access token is unknown, expired or revoked.");
        if (!resolved.Value.Permissions.Contains(permission))
            throw new ApiException(ApiError.InsufficientPermissions, $"The token lacks the permission {permission}.");
        return SocialIdentities.Find(resolved.Value.IdentityId) ?? throw new ApiException(ApiError.InvalidSocialToken, "The token's identity is gone.");
    }

    private static SocialProfile Profile(HttpContext context, SocialIdentity identity) =>
        new(identity.Id, identity.Name, new SocialPicture(new SocialPictureData(AccountEndpoints.AbsoluteUrl(context, AvatarEndpoints.PathOf(identity.Id)))));
}

internal sealed record SocialLoginRequest(string? IdentityId, List<string?>? Permissions) : IJsonRequest<SocialLoginRequest>, IValidatedRequest
{
    public void Validate()
    {
        Require.Text(IdentityId, "identityId");
        if (Permissions != null && Permissions.Any(p => p == null || !SocialEndpoints.ReadPermissions.Contains(p)))
            throw new ApiException(ApiError.InvalidRequest, "Only the read permissions public_profile and user_friends can be granted.");
    }
}

internal sealed record IdentityAnswer(string Id, string Name);

internal sealed record IdentitiesAnswer(List<IdentityAnswer> Identities);

internal sealed record SocialLoginAnswer(string AccessToken, string ExpiresAtUtc, string UserId, List<string> Permissions);

internal sealed record SocialPictureData(string Url);

internal sealed record SocialPicture(SocialPictureData Data);

internal sealed record SocialProfile(string Id, string Name, SocialPicture Picture);

internal sealed record SocialFriendsAnswer(List<SocialProfile> Data);
