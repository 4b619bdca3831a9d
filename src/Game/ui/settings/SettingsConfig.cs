using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The addresses the settings, rate-us and privacy links open; settings of the game, not texts.</summary>
public sealed class SettingsConfig : AbstractConfig
{
    public string SupportAddress { get; init; } = "support@brightworks.example";
    public string PrivacyPolicyUrl { get; init; } = "https://brightworks.example/privacy";
    public string TermsUrl { get; init; } = "https://brightworks.example/terms";
    public string AboutUsUrl { get; init; } = "https://brightworks.example/about";
    public string QuestionsUrl { get; init; } = "https://brightworks.example/faq";
    public string CommunityUrl { get; init; } = "https://community.brightworks.example";
    public string RateUsUrlGooglePlay { get; init; } = "https://store.brightworks.example/app";
    public string RateUsUrlAppStore { get; init; } = "https://store.brightworks.example/app";
}
