using System.Buffers.Binary;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>The platform game-services and social-network stand-ins, and the avatars the backend serves.</summary>
public sealed class StandInTests
{
    [Fact]
    public async Task Platform_refresh_credentials_sign_in_silently_until_signed_out()
    {
        await using var b = await TestBackend.StartAsync();
        // Signing in as GUEST reaches the player shown as Guest, so the case of the user name does
        // not matter.
        var (_, refresh, playerId) = await b.PlatformAuthCodeAsync("GUEST");
        var silent = (await b.PostAsync("/v1/platform/silent", $$"""{"refreshToken":"{{refresh}}"}""")).Ok();
        Assert.Equal(playerId, silent.Str("playerId"));
        Assert.Equal("Guest", silent.Str("displayName"));

        (await b.PostAsync("/v1/platform/signout", $$"""{"refreshToken":"{{refresh}}"}""")).Ok();
        (await b.PostAsync("/v1/platform/silent", $$"""{"refreshToken":"{{refresh}}"}""")).Fails(401, 1006);
        (await b.PostAsync("/v1/platform/auth-code", $$"""{"refreshToken":"{{refresh}}"}""")).Fails(401, 1006);

        // A new credential, because the first is already signed out and would be refused whatever
        // its age.
        var (_, expiring, _) = await b.PlatformAuthCodeAsync();
        // At 90 days the credential is already refused, not only after them.
        b.Time.Advance(TimeSpan.FromDays(90));
        (await b.PostAsync("/v1/platform/silent", $$"""{"refreshToken":"{{expiring}}"}""")).Fails(401, 1006);
    }

    [Fact]
    public async Task Social_tokens_grant_only_their_permissions_and_pictures_come_from_the_backend()
    {
        await using var b = await TestBackend.StartAsync();
        var identities = (await b.GetAsync("/v1/social/identities")).Ok().Json!["identities"]!.AsArray();
        Assert.Equal(4, identities.Count);

        var profileOnly = await b.SocialTokenAsync("sn-ada", """["public_profile"]""");
        var me = (await b.GetAsync("/v1/social/me", profileOnly)).Ok();
        Assert.Equal("Ada Lindqvist", me.Str("name"));
        var picture = new Uri(me.Json!["picture"]!["data"]!["url"]!.GetValue<string>());
        // Authority is host and port, so the picture must come from this very backend.
        Assert.Equal(b.Backend.Address.Authority, picture.Authority);
        (await b.GetAsync("/v1/social/me/friends", profileOnly)).Fails(403, 1000);

        var full = await b.SocialTokenAsync("sn-ada");
        // The limit cuts the list to one friend, and the check also fixes which one comes first.
        var friends = (await b.GetAsync("/v1/social/me/friends?limit=1", full)).Ok().Json!["data"]!.AsArray();
        Assert.Equal("sn-bruno", Assert.Single(friends)!["id"]!.GetValue<string>());

        (await b.PostAsync("/v1/social/logout", null, full)).Ok();
        (await b.GetAsync("/v1/social/me", full)).Fails(400, 1013);
        // The logout above ended only the other token, so here it is age that ends this one.
        b.Time.Advance(TimeSpan.FromHours(2));
        (await b.GetAsync("/v1/social/me", profileOnly)).Fails(400, 1013);

        // Fetched without passing a token, after both social tokens have ended: a picture needs no
        // live login.
        using var png = await b.Http.GetAsync(picture);
        var bytes = await png.Content.ReadAsByteArrayAsync();
        Assert.Equal("image/png", png.Content.Headers.ContentType!.MediaType);
        Assert.True(bytes.Length <= 16 * 1024);
        // The first four bytes of the PNG signature.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        // Width and height are big-endian in the IHDR chunk: 8 bytes of signature, 4 of length and
        // 4 of chunk type put the width at 16 and the height at 20.
        Assert.Equal((64, 64), (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))));
    }

    [Fact]
    public async Task A_profile_avatar_is_kept_as_a_path_of_this_server()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("avatar-device-1");
        (await b.PostAsync("/v1/profile/avatar-url", $$"""{"avatarUrl":"{{b.Backend.Address}}v1/avatars/sn-dara.png"}""", token)).Ok();
        // Compared as Uri, so the answer must be a full address; the relative path sent next has
        // to come back as one too.
        var url = new Uri((await b.GetAsync("/v1/profile", token)).Ok().Str("avatarUrl"));
        Assert.Equal(new Uri(b.Backend.Address, "v1/avatars/sn-dara.png"), url);
        (await b.PostAsync("/v1/profile/avatar-url", """{"avatarUrl":"/v1/avatars/none.png"}""", token)).Ok();
        Assert.Equal(new Uri(b.Backend.Address, "v1/avatars/none.png"), new Uri((await b.GetAsync("/v1/profile", token)).Ok().Str("avatarUrl")));
        (await b.PostAsync("/v1/profile/avatar-url", """{"avatarUrl":""}""", token)).Ok();
        // An empty text removes the avatar and is returned as it is, not joined to the server's
        // address.
        Assert.Equal("", (await b.GetAsync("/v1/profile", token)).Ok().Str("avatarUrl"));
    }
}
