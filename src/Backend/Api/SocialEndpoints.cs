using System.Text.Json;
using System.Text.Json.Nodes;
using Brightworks.Backend.Social;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>The social-network stand-in: seeded people, a login granting read permissions, the profile and friends queries.</summary>
internal static class SocialEndpoints
{
    private static readonly string[] ReadPermissions = [SocialIdentities.PublicProfile, SocialIdentities.UserFriends];

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapMethods("/v1/social/identities", ["GET", "POST"], context => JsonBody.WriteAsync(context, new JsonObject
        {
            ["identities"] = new JsonArray(SocialIdentities.All.Select(i => (JsonNode)new JsonObject { ["id"] = i.Id, ["name"] = i.Name }).ToArray()),
        }));

        app.MapPost("/v1/social/login", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var identity = SocialIdentities.Find(body.RequiredString("identityId"))
                ?? throw new ApiException(ApiError.NotFound, "No such social identity.");
            var permissions = new List<string>();
            foreach (var node in body.OptionalArray("permissions") ?? [.. ReadPermissions.Select(p => (JsonNode?)JsonValue.Create(p))])
            {
                var permission = node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;
                if (permission == null || !ReadPermissions.Contains(permission))
                    throw new ApiException(ApiError.InvalidRequest, "Only the read permissions public_profile and user_friends can be granted.");
                if (!permissions.Contains(permission)) permissions.Add(permission);
            }
            var (token, expires) = await s.Social.IssueAsync(identity.Id, permissions);
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["accessToken"] = token,
                ["expiresAtUtc"] = JsonBody.Utc(expires),
                ["userId"] = identity.Id,
                ["permissions"] = new JsonArray(permissions.Select(p => (JsonNode)JsonValue.Create(p)).ToArray()),
            });
        });

        app.MapMethods("/v1/social/me", ["GET", "POST"], async context =>
        {
            var identity = await RequireAsync(context, s, SocialIdentities.PublicProfile);
            await JsonBody.WriteAsync(context, Profile(context, identity));
        });

        app.MapGet("/v1/social/me/friends", async context =>
        {
            var identity = await RequireAsync(context, s, SocialIdentities.UserFriends);
            var limit = int.TryParse(context.Request.Query["limit"], out var l) ? Math.Clamp(l, 0, 500) : 25;
            var friends = identity.Friends.Select(SocialIdentities.Find).OfType<SocialIdentity>().Take(limit);
            await JsonBody.WriteAsync(context, new JsonObject { ["data"] = new JsonArray(friends.Select(f => (JsonNode)Profile(context, f)).ToArray()) });
        });

        app.MapPost("/v1/social/logout", async context =>
        {
            var token = Authenticator.BearerToken(context);
            if (token != null) await s.Social.RevokeAsync(token);
            await JsonBody.WriteAsync(context, new JsonObject());
        });
    }

    private static async Task<SocialIdentity> RequireAsync(HttpContext context, BackendServices s, string permission)
    {
        var token = Authenticator.BearerToken(context);
        var resolved = token == null ? null : await s.Social.ResolveAsync(token);
        if (resolved == null) throw new ApiException(ApiError.InvalidSocialToken, "The social access token is unknown, expired or revoked.");
        if (!resolved.Value.Permissions.Contains(permission))
            throw new ApiException(ApiError.InsufficientPermissions, $"The token lacks the permission {permission}.");
        return SocialIdentities.Find(resolved.Value.IdentityId) ?? throw new ApiException(ApiError.InvalidSocialToken, "The token's identity is gone.");
    }

    private static JsonObject Profile(HttpContext context, SocialIdentity identity) => new()
    {
        ["id"] = identity.Id,
        ["name"] = identity.Name,
        ["picture"] = new JsonObject
        {
            ["data"] = new JsonObject { ["url"] = AccountEndpoints.AbsoluteUrl(context, AvatarEndpoints.PathOf(identity.Id)) },
        },
    };
}
