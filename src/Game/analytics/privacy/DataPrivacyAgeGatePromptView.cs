using Engine;
using Engine.UI;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The age gate's panel: any of its widgets but the two confirm buttons may be absent. Built by
/// <see cref="DataPrivacyTemplates.BuildAgeGate"/>; the controller fills its texts and follows its inputs.
/// </summary>
public sealed class DataPrivacyAgeGatePromptView : Component
{
    public Toggle? AboveAgeToggle { get; set; }
    public Toggle? PrivacyPolicyToggle { get; set; }
    public Button ConfirmButton { get; set; } = null!;
    public Button DisabledConfirmButton { get; set; } = null!;
    public Slider? AgeSlider { get; set; }
    public Text? AgeText { get; set; }
    public Text? TitleText { get; set; }
    public Text? CertifyAboveAgeText { get; set; }
    public Text? CertifyTermsAndConditionsText { get; set; }
    public Text? SelectYourAgeText { get; set; }
    public Text? ConfirmingPrivacyPolicyText { get; set; }
    public Text? ConfirmText { get; set; }

    /// <summary>The greyed button's label, which reads like the confirm button's.</summary>
    public Text? DisabledConfirmText { get; set; }

    /// <summary>The panel as created: the slider and age text at 0, both toggles off, confirming not allowed.</summary>
    public void ResetInputs()
    {
        if (AgeSlider != null)
        {
            AgeSlider.SetValueWithoutNotify(0);
            SetAgeText(0);
        }
        AboveAgeToggle?.SetIsOnWithoutNotify(false);
        PrivacyPolicyToggle?.SetIsOnWithoutNotify(false);
        SetConfirmAvailability(false);
    }

    public void SetTitleText(string text) => Set(TitleText, text);
    public void SetCertifyAboveAgeText(string text) => Set(CertifyAboveAgeText, text);
    public void SetCertifyTermsAndConditionsText(string text) => Set(CertifyTermsAndConditionsText, text);
    public void SetSelectYourAgeText(string text) => Set(SelectYourAgeText, text);
    public void SetConfirmingPrivacyPolicyText(string text) => Set(ConfirmingPrivacyPolicyText, text);
    public void SetConfirmText(string text)
    {
        Set(ConfirmText, text);
        Set(DisabledConfirmText, text);
    }
    public void SetAgeText(int age) => Set(AgeText, age.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows the confirm button and hides the greyed one when <paramref name="available"/>, the reverse otherwise.</summary>
    public void SetConfirmAvailability(bool available)
    {
        ConfirmButton.SceneObject.SetActive(available);
        DisabledConfirmButton.SceneObject.SetActive(!available);
    }

    private static void Set(Text? target, string text)
    {
        if (target != null) target.Value = text;
    }
}
