/*
 * Hands out the age gate's wording as strings, one parameterless call per text, so callers need no
 * localization keys.
 */
namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The age gate's texts.</summary>
public interface IAgeGateLocalization
{
    string GetTitleText();
    string GetCertifyAboveAgeText();
    string GetCertifyTermsAndConditionsText();
    string GetSelectYourAgeText();
    string GetConfirmingPrivacyPolicyText();
    string GetConfirmText();
}
