/*
 * Serves avatar pictures as PNG, drawing one when its name is first asked for and keeping the
 * bytes in memory for later requests. PathOf builds the path of a name, IsAvatarPath recognises
 * such a path, and the route set up by Map answers it. The last two share IsKnownName, so a path
 * is accepted exactly when the route has a picture for it.
 */
using System.Collections.Concurrent;
using Brightworks.Backend.Avatars;
using Brightworks.Backend.Social;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Avatar pictures served by the backend itself: one per seeded social identity, and "none".</summary>
internal static class AvatarEndpoints
{
    private const string Prefix = "/v1/avatars/";
    private const string Suffix = ".png";
    /// <summary>
    /// Grows no further than the known names, because the route checks the name before adding. The
    /// arrays are shared between requests and must not be changed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> Pictures = new();

    public static string PathOf(string name) => Prefix + name + Suffix;

    /// <summary>
    /// The slice cannot go out of range: the prefix ends in a slash that the suffix lacks, so the
    /// two never overlap. "/v1/avatars/none.png" gives "none".
    /// </summary>
    public static bool IsAvatarPath(string path) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal)
        && IsKnownName(path[Prefix.Length..^Suffix.Length]);

    private static bool IsKnownName(string name) => name == "none" || SocialIdentities.Find(name) != null;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("/v1/avatars/{file}", async context =>
        {
            var file = (string)context.Request.RouteValues["file"]!;
            if (!file.EndsWith(Suffix, StringComparison.Ordinal) || !IsKnownName(file[..^Suffix.Length]))
                throw new ApiException(ApiError.NotFound, "No such avatar.");
            var picture = Pictures.GetOrAdd(file[..^Suffix.Length], AvatarPng.Draw);
            context.Response.ContentType = "image/png";
            context.Response.ContentLength = picture.Length;
            await context.Response.Body.WriteAsync(picture, context.RequestAborted);
        });
    }
}
