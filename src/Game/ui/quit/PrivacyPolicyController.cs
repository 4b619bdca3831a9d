/*
 * Passes privacy actions from the UI on to two collaborators: a settings model that owns the
 * consent screen and its availability, and an opener that shows the policy page. The controller
 * holds no changing state of its own.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Settings;
using R3;

namespace _Scripts.Entities.Ui.Quit;

/// <summary>Opens the privacy-policy page and the privacy-consent settings, and says whether those can be opened and changed now.</summary>
public sealed class PrivacyPolicyController : AbstractController
{
    private readonly IDataPrivacySettingsModel _settings;
    private readonly IUrlOpener _opener;
    /// <summary>
    /// Set once at construction, where null is refused, so every call of OpenPrivacyPolicy opens
    /// the same address.
    /// </summary>
    private readonly string _privacyPolicyUrl;

    public PrivacyPolicyController(IDataPrivacySettingsModel settings, IUrlOpener opener, string privacyPolicyUrl)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _opener = opener ?? throw new ArgumentNullException(nameof(opener));
        _privacyPolicyUrl = privacyPolicyUrl ?? throw new ArgumentNullException(nameof(privacyPolicyUrl));
    }

    /// <summary>
    /// Hands out the model's own reactive property, so a subscriber gets later changes directly
    /// from the model.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> CanModifyPrivacySettings => _settings.CanModify;
    public ReadOnlyReactiveProperty<bool> CanOpen => _settings.CanOpen;

    public void OpenPrivacyPolicy() => _opener.Open(_privacyPolicyUrl);

    public void OpenDataPrivacySettings() => _settings.Open();
}
