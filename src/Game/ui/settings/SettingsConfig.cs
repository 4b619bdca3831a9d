using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>
/// The addresses the settings, rate-us and privacy links open; settings of the game, not texts. The values are
/// authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class SettingsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SettingsConfig";

    /// <summary>The support team's mail address; the support and feedback mails are composed as "mailto:" links to it.</summary>
    [JsonRequired] public string SupportAddress { get; init; } = "";
    [JsonRequired] public string PrivacyPolicyUrl { get; init; } = "";
    [JsonRequired] public string TermsUrl { get; init; } = "";
    [JsonRequired] public string AboutUsUrl { get; init; } = "";
    [JsonRequired] public string QuestionsUrl { get; init; } = "";
    [JsonRequired] public string CommunityUrl { get; init; } = "";
    [JsonRequired] public string RedditCommunityUrl { get; init; } = "";
    [JsonRequired] public string DiscordCommunityUrl { get; init; } = "";
    /// <summary>The app's store page on Android; the rate-us panel opens it too.</summary>
    [JsonRequired] public string RateUsUrlGooglePlay { get; init; } = "";
    /// <summary>The app's store page on iOS.</summary>
    [JsonRequired] public string RateUsUrlAppStore { get; init; } = "";
    /// <summary>The platform game services' id of the game's one leaderboard (unlocked workstations of all owned factories).</summary>
    [JsonRequired] public string LeaderboardId { get; init; } = "";

    /// <summary>The authored addresses, checked: a missing field or an address the URL opener would refuse fails naming the file and the field.</summary>
    public static SettingsConfig Load(AssetLoader assets) => Validate(ConfigFileCheck.Load<SettingsConfig>(assets, ResourcePath), ResourcePath);

    private static SettingsConfig Validate(SettingsConfig c, string path)
    {
        ConfigFileCheck.MailAddress(path, nameof(SupportAddress), c.SupportAddress);
        ConfigFileCheck.Url(path, nameof(PrivacyPolicyUrl), c.PrivacyPolicyUrl);
        ConfigFileCheck.Url(path, nameof(TermsUrl), c.TermsUrl);
        ConfigFileCheck.Url(path, nameof(AboutUsUrl), c.AboutUsUrl);
        ConfigFileCheck.Url(path, nameof(QuestionsUrl), c.QuestionsUrl);
        ConfigFileCheck.Url(path, nameof(CommunityUrl), c.CommunityUrl);
        ConfigFileCheck.Url(path, nameof(RedditCommunityUrl), c.RedditCommunityUrl);
        ConfigFileCheck.Url(path, nameof(DiscordCommunityUrl), c.DiscordCommunityUrl);
        ConfigFileCheck.Url(path, nameof(RateUsUrlGooglePlay), c.RateUsUrlGooglePlay);
        ConfigFileCheck.Url(path, nameof(RateUsUrlAppStore), c.RateUsUrlAppStore);
        ConfigFileCheck.NotEmpty(path, nameof(LeaderboardId), c.LeaderboardId);
        if (!c.LeaderboardId.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '.' or '_' or '-') || c.LeaderboardId.Length > 64)
            throw ConfigFileCheck.Fail(path, nameof(LeaderboardId), $"('{c.LeaderboardId}') must have 1 to 64 of the characters A-Z a-z 0-9 . _ -.");
        return c;
    }
}
