using System.Security.Claims;
using System.Text.Encodings.Web;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Authentication;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Brightworks.Backend.Api;

/// <summary>
/// The session sign-in of the routes marked auth: a route group that calls <c>RequireSession()</c> answers only a
/// request whose <c>Authorization: Bearer</c> header holds a live session token, and 401 1074 to any other before its
/// body is read. A token anywhere else (the URL, the body) is never looked at. The handler logs nothing: a refused
/// request is a normal answer, and its line would come with every request of a signed-out client.
/// </summary>
internal sealed class SessionAuthentication(IOptionsMonitor<AuthenticationSchemeOptions> options, UrlEncoder encoder, AccountStore accounts)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, NullLoggerFactory.Instance, encoder)
{
    public const string SchemeName = "Session";
    public const string Policy = "Session";
    public const string AccountClaim = "account";

    protected override async Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        var token = Authenticator.BearerToken(Context);
        if (token == null) return AuthenticateResult.NoResult();
        var account = await accounts.AccountOfSessionAsync(token);
        if (account == null) return AuthenticateResult.Fail("The session token is unknown, expired or revoked.");
        var identity = new ClaimsIdentity([new Claim(AccountClaim, account)], SchemeName);
        return AuthenticateResult.Success(new AuthenticationTicket(new ClaimsPrincipal(identity), SchemeName));
    }

    protected override Task HandleChallengeAsync(AuthenticationProperties properties) =>
        JsonBody.WriteErrorAsync(Context, ApiError.NotAuthenticated, "The session token is missing, expired or revoked.");
}
