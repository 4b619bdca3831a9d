using _Scripts.Core.Mvc;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// Writes the sign-in prompt of the platform's game service: Google Play Games on Android, Game Center on iOS, and
/// the not-possible text on any other platform, the desktop included: it has no platform game services to sign in to.
/// </summary>
public sealed class LoginToAchievementsProviderLocalizationView : AbstractLocalizationView
{
    private Text? _title;
    private Text? _closeButton;

    public void Bind(Text title, Text closeButton)
    {
        _title = title ?? throw new ArgumentNullException(nameof(title));
        _closeButton = closeButton ?? throw new ArgumentNullException(nameof(closeButton));
    }

    protected override void Localize()
    {
        Label(_title).Value = LocalizationService.Platform switch
        {
            RuntimePlatform.Android => LocalizationService.LoginToGooglePlayGames(),
            RuntimePlatform.IPhonePlayer => LocalizationService.LoginToGameCenter(),
            _ => LocalizationService.LoginInEditorNotPossible(),
        };
        Label(_closeButton).Value = LocalizationService.Close();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": LoginToAchievementsProviderLocalizationView has a label that is not bound.");
}
