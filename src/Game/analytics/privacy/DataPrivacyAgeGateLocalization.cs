/*
 * Looks up the age gate's texts in the current localization on each call. The prompt controller
 * reads them once, in its constructor, so a panel already open keeps the texts it was given.
 */
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The age gate's texts from the term table; the policy lines name the privacy policy and the terms of use.</summary>
public sealed class DataPrivacyAgeGateLocalization : IAgeGateLocalization
{
    public string GetTitleText() => LocalizationService.GetLocalizedTerm(LocaKeys.DataPrivacyTitle);
    public string GetCertifyAboveAgeText() => LocalizationService.GetLocalizedTerm(LocaKeys.AgeGateCertifyAboveAge);
    public string GetCertifyTermsAndConditionsText() => WithLinks(LocaKeys.AgeGateCertifyTermsAndConditions);
    public string GetSelectYourAgeText() => LocalizationService.GetLocalizedTerm(LocaKeys.AgeGateSelectYourAge);
    public string GetConfirmingPrivacyPolicyText() => WithLinks(LocaKeys.AgeGateConfirmingPrivacyPolicyText);
    /// <summary>
    /// The view puts this text on both the active and the greyed confirm button.
    /// </summary>
    public string GetConfirmText() => LocalizationService.GetLocalizedTerm(LocaKeys.ConfirmLabel);

    /// <summary>
    /// The privacy policy's name is the first argument and the terms of use the second, so a
    /// translation's placeholders depend on this order.
    /// </summary>
    private static string WithLinks(string key) => LocalizationService.GetFormattedLocalizationTerm(key,
        LocalizationService.GetLocalizedTerm(LocaKeys.PrivacyPolicy), LocalizationService.GetLocalizedTerm(LocaKeys.TermsOfUse));
}
