using System.Collections.Concurrent;
using Brightworks.Backend.Avatars;
using Brightworks.Backend.Social;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Avatar pictures served by the backend itself: one per seeded social identity, and "none".</summary>
internal static class AvatarEndpoints
{
    private const string Prefix = "/v1/avatars/";
    private const string Suffix = ".png";
    private static readonly ConcurrentDictionary<string, byte[]> Pictures = new();

    public static string PathOf(string name) => Prefix + name + Suffix;

    public static bool IsAvatarPath(string path) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal)
        && IsKnownName(path[Prefix.Length..^Suffix.Length]);

    private static bool IsKnownName(string name) => name == "none" || SocialIdentities.Find(name) != null;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGroup("/v1/avatars").MapGet("/{file}", Results<FileContentHttpResult, ApiProblem> (string file) =>
        {
            if (!file.EndsWith(Suffix, StringComparison.Ordinal) || !IsKnownName(file[..^Suffix.Length]))
                return new ApiProblem(ApiError.NotFound, "No such avatar.");
            return TypedResults.Bytes(Pictures.GetOrAdd(file[..^Suffix.Length], AvatarPng.Draw), "image/png");
        });
    }
}
