/*
 * Checks how StoredSettingsManager maps its properties to two stores. Ordinary settings go to the
 * settings store under fixed keys and are saved with each change, while social credentials go to a
 * separate credential store. Tests set a property and read the raw key, or plant a raw value and
 * read the property.
 */
using _Scripts.Core.Services.StoredSettings;

namespace Game.Tests.Core.Services;

public class StoredSettingsTests
{
    /// <summary>
    /// Returns both stores with the manager, so a test can look behind the properties or plant
    /// values the setters would not write.
    /// </summary>
    private static (StoredSettingsManager Manager, InMemoryStoredSettingsStore Store, SessionCredentialStore Secure) Make(bool debug = false)
    {
        var store = new InMemoryStoredSettingsStore();
        var secure = new SessionCredentialStore();
        return (new StoredSettingsManager(store, secure, debug), store, secure);
    }

    [Fact]
    public void Fresh_install_reads_the_defaults()
    {
        var (m, _, _) = Make();
        // All three parts matter: Version(0, 0) is not equal to this, because its build number is
        // undefined (-1).
        Assert.Equal(new Version(0, 0, 0), m.LastLaunchedVersion);
        Assert.False(m.MusicMuted);
        Assert.False(m.SfxMuted);
        Assert.Equal(0, m.Language);
        Assert.Equal(0, m.LastFetchedFriendsCount);
        Assert.False(m.EnableBottleneckIndicators);
        // Six texts joined into one check: the result is empty only if none of them holds a
        // character.
        Assert.Equal("", m.AdvertiserId + m.PushNotificationCache + m.LegacyMostRecentBackendId + m.BackendIds + m.SocialAccessToken + m.SocialUserId);
        Assert.Equal(default, m.SocialAccessTokenExpirationTime);
        Assert.Empty(m.SocialPermissions);
    }

    [Fact]
    public void Setters_write_their_key_and_save_at_once()
    {
        var (m, store, _) = Make();
        m.MusicMuted = true;
        Assert.Equal(1, store.GetInt("Audio.MusicMuted", 0));
        Assert.Equal(1, store.SaveCount);
        m.LastLaunchedVersion = new Version(1, 4, 2);
        Assert.Equal("1.4.2", store.GetString("Game.LastLaunchedVersion", ""));
        Assert.Equal(2, store.SaveCount);
        // A second manager on the same store stands for a restart. It can only know the values
        // through the store, since it shares no other state with the first.
        var restarted = new StoredSettingsManager(store, new SessionCredentialStore(), false);
        Assert.True(restarted.MusicMuted);
        Assert.Equal(new Version(1, 4, 2), restarted.LastLaunchedVersion);
    }

    [Fact]
    public void Flags_are_true_only_for_one_and_bad_version_text_fails()
    {
        var (m, store, _) = Make();
        // Only 1 counts as true, so 2 reads as false rather than as any non-zero value.
        store.SetInt("Audio.SFXMuted", 2);
        Assert.False(m.SfxMuted);
        store.SetString("Game.LastLaunchedVersion", "abc");
        // The text is parsed when the property is read, and a bad one throws instead of falling
        // back to 0.0.0.
        Assert.ThrowsAny<FormatException>(() => m.LastLaunchedVersion);
    }

    [Fact]
    public void Bottleneck_key_is_created_only_by_debug_builds()
    {
        var (release, releaseStore, _) = Make(debug: false);
        Assert.False(release.EnableBottleneckIndicators);
        Assert.False(releaseStore.HasKey("BottleneckIndicators.EnableBottleneckIndicators"));
        var (debug, debugStore, _) = Make(debug: true);
        Assert.False(debug.EnableBottleneckIndicators);
        // The fallback of -1 tells a stored 0 from a missing key, which would otherwise look the
        // same.
        Assert.Equal(0, debugStore.GetInt("BottleneckIndicators.EnableBottleneckIndicators", -1));
        Assert.Equal(1, debugStore.SaveCount);
    }

    [Fact]
    public void Credentials_stay_out_of_the_stored_settings()
    {
        var (m, store, secure) = Make();
        m.SocialAccessToken = "token";
        m.SocialPermissions = ["email", "friends"];
        m.SocialAccessTokenExpirationTime = new DateTime(2030, 1, 1);
        // Three credentials were set and the settings store saw no save, so nothing was written
        // through the manager's usual path.
        Assert.Equal(0, store.SaveCount);
        Assert.Equal("email,friends", secure.Get(StoredSettingsManager.SocialPermissionsKey));
        Assert.Equal(["email", "friends"], m.SocialPermissions);
        Assert.Equal(new DateTime(2030, 1, 1), m.SocialAccessTokenExpirationTime);
        // Empty parts are dropped on reading: the leading, doubled and trailing commas still give
        // two permissions.
        secure.Set(StoredSettingsManager.SocialPermissionsKey, ",email,,friends,");
        Assert.Equal(["email", "friends"], m.SocialPermissions);
    }

    [Fact]
    public void Non_numeric_expiry_text_reads_as_absent()
    {
        var (m, _, secure) = Make();
        // Unlike the version text, an expiry that is not a number doesn't throw but gives the
        // default date.
        secure.Set(StoredSettingsManager.SocialAccessTokenExpirationTimeKey, "soon");
        Assert.Equal(default, m.SocialAccessTokenExpirationTime);
    }
}
