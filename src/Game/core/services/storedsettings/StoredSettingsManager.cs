using System.Globalization;
using _Scripts.Core.Localization.Service;
using Engine.Storage;

namespace _Scripts.Core.Services.StoredSettings;

/// <summary>
/// The one place that knows the keys, types and defaults of the stored settings. Every setter writes its key and
/// saves the store at once. Credentials go to the credential store instead.
/// </summary>
public sealed class StoredSettingsManager : ILanguageSetting
{
    public const string LastLaunchedVersionKey = "Game.LastLaunchedVersion";
    public const string MusicMutedKey = "Audio.MusicMuted";
    public const string SfxMutedKey = "Audio.SFXMuted";
    public const string LanguageKey = "Localization.Language";
    public const string AdvertiserIdKey = "Analytics.AdvertiserId";
    public const string LastFetchedFriendsCountKey = "Social.LastFetchedFriendsCount";
    public const string EnableBottleneckIndicatorsKey = "BottleneckIndicators.EnableBottleneckIndicators";
    public const string PushNotificationCacheKey = "PushNotifications.ScheduleCache";
    public const string LegacyMostRecentBackendIdKey = "MostRecentBackendId";
    public const string BackendIdsKey = "Backend.UserIds";
    public const string SocialAccessTokenKey = "Social.AccessToken";
    public const string SocialAccessTokenExpirationTimeKey = "Social.AccessTokenExpirationTime";
    public const string SocialUserIdKey = "Social.UserId";
    public const string SocialPermissionsKey = "Social.Permissions";

    /// <summary>1 once a debug build's cheats changed this device's game; data-platform records then carry the cheater flag.</summary>
    public const string CheatsUsedKey = "Debug.CheatsUsed";
    private const string DefaultVersion = "0.0.0";

    private readonly IKeyValueStore _store;
    private readonly ISecureCredentialStore _credentials;
    private readonly bool _isDebugBuild;

    public StoredSettingsManager(IKeyValueStore store, ISecureCredentialStore credentials, bool isDebugBuild)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _credentials = credentials ?? throw new ArgumentNullException(nameof(credentials));
        _isDebugBuild = isDebugBuild;
    }

    /// <summary>
    /// The current game's instance (<see cref="global::_Scripts.Core.Services.GameStatics"/>), which the project context's settings
    /// setter makes current; fails when no game has set one up (there is no process-wide store).
    /// </summary>
    public static StoredSettingsManager Instance => GameStatics.Current.StoredSettings ?? throw new InvalidOperationException(
        "No stored settings are set up for this game: the project context binds StoredSettingsManager, and its StoredSettingsSetter makes it the current game's.");

    /// <summary>The version number of the last start; a stored text that is no version number fails with a format error.</summary>
    public Version LastLaunchedVersion
    {
        get
        {
            var text = _store.GetString(LastLaunchedVersionKey, DefaultVersion);
            return Version.TryParse(text, out var version) ? version : throw new FormatException("Not a version number: " + text);
        }
        set => SetStringPref(LastLaunchedVersionKey, value.ToString());
    }

    public bool MusicMuted
    {
        get => _store.GetInt(MusicMutedKey, 0) == 1;
        set => SetIntPref(MusicMutedKey, value ? 1 : 0);
    }

    public bool SfxMuted
    {
        get => _store.GetInt(SfxMutedKey, 0) == 1;
        set => SetIntPref(SfxMutedKey, value ? 1 : 0);
    }

    /// <summary>The stored language value; 0 when none is stored.</summary>
    public int Language
    {
        get => _store.GetInt(LanguageKey, 0);
        set => SetIntPref(LanguageKey, value);
    }

    public int LastFetchedFriendsCount
    {
        get => _store.GetInt(LastFetchedFriendsCountKey, 0);
        set => SetIntPref(LastFetchedFriendsCountKey, value);
    }

    /// <summary>Always false in release builds, without touching the store; a debug build first creates the key with 0.</summary>
    public bool EnableBottleneckIndicators
    {
        get
        {
            if (!_isDebugBuild) return false;
            if (!_store.HasKey(EnableBottleneckIndicatorsKey)) SetIntPref(EnableBottleneckIndicatorsKey, 0);
            return _store.GetInt(EnableBottleneckIndicatorsKey, 0) == 1;
        }
        set => SetIntPref(EnableBottleneckIndicatorsKey, value ? 1 : 0);
    }

    public string AdvertiserId
    {
        get => GetStringPref(AdvertiserIdKey, string.Empty);
        set => SetStringPref(AdvertiserIdKey, value);
    }

    public string PushNotificationCache
    {
        get => GetStringPref(PushNotificationCacheKey, string.Empty);
        set => SetStringPref(PushNotificationCacheKey, value);
    }

    public string LegacyMostRecentBackendId
    {
        get => GetStringPref(LegacyMostRecentBackendIdKey, string.Empty);
        set => SetStringPref(LegacyMostRecentBackendIdKey, value);
    }

    public string BackendIds
    {
        get => GetStringPref(BackendIdsKey, string.Empty);
        set => SetStringPref(BackendIdsKey, value);
    }

    public string SocialAccessToken
    {
        get => _credentials.Get(SocialAccessTokenKey) ?? string.Empty;
        set => _credentials.Set(SocialAccessTokenKey, value ?? string.Empty);
    }

    /// <summary>The token's expiry, held as its tick count in decimal text; a missing or non-numeric text reads as tick 0.</summary>
    public DateTime SocialAccessTokenExpirationTime
    {
        get
        {
            var text = _credentials.Get(SocialAccessTokenExpirationTimeKey);
            return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
                   && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks)
                : default;
        }
        set => _credentials.Set(SocialAccessTokenExpirationTimeKey, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public string SocialUserId
    {
        get => _credentials.Get(SocialUserIdKey) ?? string.Empty;
        set => _credentials.Set(SocialUserIdKey, value ?? string.Empty);
    }

    /// <summary>The granted permissions, held joined with ","; empty parts are dropped when read.</summary>
    public List<string> SocialPermissions
    {
        get => (_credentials.Get(SocialPermissionsKey) ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        set => _credentials.Set(SocialPermissionsKey, value == null ? string.Empty : string.Join(",", value));
    }

    public string GetStringPref(string name, string defaultValue) => _store.GetString(name, defaultValue);

    public void SetStringPref(string name, string value)
    {
        _store.SetString(name, value);
        _store.Save();
    }

    public int GetIntPref(string name, int defaultValue) => _store.GetInt(name, defaultValue);

    public void SetIntPref(string name, int value)
    {
        _store.SetInt(name, value);
        _store.Save();
    }

    /// <summary>Sets the value without writing the settings file: it is written with the next save (at the latest when the game ends).</summary>
    public void SetIntPrefWithNextSave(string name, int value) => _store.SetInt(name, value);
}
