namespace _Scripts.Services.Localization.Service;

/// <summary>The data-privacy notice, its settings entry and the age gate, with the links to the privacy policy and the terms of use.</summary>
public static partial class LocalizationService
{
    /// <summary>Where the privacy-policy links of the age gate lead.</summary>
    public const string PrivacyPolicyUrl = "https://brightworks.example/privacy";

    /// <summary>Where the terms-of-use links of the age gate lead.</summary>
    public const string TermsOfUseUrl = "https://brightworks.example/terms";

    private const string LinkClosing = "</color></link></u>";

    public static string Notice() => T(LocaKeys.GDPRNotice);
    public static string Accept() => T(LocaKeys.GDPRAccept);
    public static string DataPrivacySettings() => T(LocaKeys.DataPrivacySettings);
    public static string DataPrivacyTitle => T(LocaKeys.DataPrivacyTitle);
    public static string AgeGateCertifyAboveAge => T(LocaKeys.AgeGateCertifyAboveAge);
    public static string AgeGateSelectYourAge => T(LocaKeys.AgeGateSelectYourAge);

    private static string LinkOpening(string link) => "<u><link=\"" + link + "\"><color=blue>";

    public static string GDPRDescription(string privacyPolicyLink, string termsLink) =>
        F(LocaKeys.GDPRPanelContent, LinkOpening(privacyPolicyLink), LinkClosing, LinkOpening(termsLink), LinkClosing);

    public static string LinkTag(string text, string url) => "<link=\"" + url + "\"><color=blue><u>" + text + "</color></u></link>";

    public static string AgeGateCertifyTermsAndConditions =>
        F(LocaKeys.AgeGateCertifyTermsAndConditions, LinkTag(T(LocaKeys.PrivacyPolicy), PrivacyPolicyUrl), LinkTag(T(LocaKeys.TermsOfUse), TermsOfUseUrl));

    public static string AgeGateConfirmingPrivacyPolicyText =>
        F(LocaKeys.AgeGateConfirmingPrivacyPolicyText, LinkTag(T(LocaKeys.PrivacyPolicy), PrivacyPolicyUrl), LinkTag(T(LocaKeys.TermsOfUse), TermsOfUseUrl));
}
