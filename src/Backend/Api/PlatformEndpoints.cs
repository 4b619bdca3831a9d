using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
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
        var platform = app.MapGroup("/v1/platform");

        platform.MapPost("/register", async Task<Results<Ok<SignInAnswer>, ApiProblem>> (RegisterRequest body) =>
        {
            var user = await s.Platform.RegisterAsync(body.FoldedUserName, body.FoldedUserName, body.Password!);
            if (user == null) return new ApiProblem(ApiError.UserNameTaken, "That user name is taken.");
            return TypedResults.Ok(await SignInAnswerAsync(s, user));
        });

        platform.MapPost("/signin", async Task<Results<Ok<SignInAnswer>, ApiProblem>> (SignInRequest body) =>
        {
            var user = await s.Platform.VerifyPasswordAsync(body.FoldedUserName, body.Password!);
            if (user == null) return new ApiProblem(ApiError.InvalidCredentials, "The user name or the password is wrong.");
            return TypedResults.Ok(await SignInAnswerAsync(s, user));
        });

        platform.MapPost("/silent", async Task<Results<Ok<PlatformPlayerAnswer>, ApiProblem>> (RefreshRequest body) =>
        {
            if (await s.Platform.UserOfRefreshAsync(body.RefreshToken!) is not { } user) return UnknownRefresh;
            return TypedResults.Ok(new PlatformPlayerAnswer(user.PlayerId, user.DisplayName));
        });

        platform.MapPost("/auth-code", async Task<Results<Ok<AuthCodeAnswer>, ApiProblem>> (RefreshRequest body) =>
        {
            if (await s.Platform.UserOfRefreshAsync(body.RefreshToken!) is not { } user) return UnknownRefresh;
            var (code, expires) = await s.Platform.IssueAuthCodeAsync(user.PlayerId);
            return TypedResults.Ok(new AuthCodeAnswer(code, JsonBody.Utc(expires)));
        });

        platform.MapPost("/signout", async (RefreshRequest body) =>
        {
            await s.Platform.RevokeRefreshAsync(body.RefreshToken!);
            return TypedResults.Ok(Empty.Value);
        });
    }

    /// <summary>The answer to a refresh credential that is unknown, expired or revoked.</summary>
    public static ApiProblem UnknownRefresh => new(ApiError.InvalidCredentials, "The refresh credential is unknown, expired or revoked.");

    private static async Task<SignInAnswer> SignInAnswerAsync(BackendServices s, PlatformUser user)
    {
        var (token, expires) = await s.Platform.IssueRefreshAsync(user.PlayerId);
        return new SignInAnswer(user.PlayerId, user.DisplayName, token, JsonBody.Utc(expires));
    }
}

internal sealed record RegisterRequest(string? UserName, string? Password) : IJsonRequest<RegisterRequest>, IValidatedRequest
{
    /// <summary>The user name as it is kept: trimmed, lower case.</summary>
    public string FoldedUserName => UserName!.Trim().ToLowerInvariant();

    public void Validate()
    {
        Require.Text(UserName, "userName", 3, 32);
        var name = FoldedUserName;
        if (name.Length < 3 || !name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '.' or '_' or '-'))
            throw new ApiException(ApiError.InvalidRequest, "'userName' must have 3 to 32 of the characters a-z 0-9 . _ -.");
        Require.Text(Password, "password", 8, 200);
    }
}

internal sealed record SignInRequest(string? UserName, string? Password) : IJsonRequest<SignInRequest>, IValidatedRequest
{
    /// <summary>The user name as it is kept: trimmed, lower case.</summary>
    public string FoldedUserName => UserName!.Trim().ToLowerInvariant();

    public void Validate()
    {
        Require.Text(UserName, "userName", 1, 32);
        Require.Text(Password, "password", 1, 200);
    }
}

/// <summary>A body naming the platform player by the refresh credential.</summary>
internal sealed record RefreshRequest(string? RefreshToken) : IJsonRequest<RefreshRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(RefreshToken, "refreshToken");
}

internal sealed record SignInAnswer(string PlayerId, string DisplayName, string RefreshToken, string RefreshExpiresAtUtc);

internal sealed record PlatformPlayerAnswer(string PlayerId, string DisplayName);

internal sealed record AuthCodeAnswer(string AuthCode, string ExpiresAtUtc);
