/*
 * Holds the seven fixed labels of the social panel and fills them from the localization service.
 * Bind hands over the labels and has to come before Localize, which writes them all in one pass.
 * Label guards each write, so an unbound label stops the pass with an error that names the scene
 * object.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Services.Online.Social;

/// <summary>Writes the fixed texts of the social panel in the current language.</summary>
public sealed class SocialPanelLocalizationView : AbstractLocalizationView
{
    /// <summary>
    /// These labels are null until Bind supplies them, which is why Localize reads them through
    /// Label.
    /// </summary>
    private Text? _connectButtonText;
    private Text? _connectToFacebookPrompt;
    private Text? _socialPanelTitle;
    private Text? _totalFriendBoostHeader;
    private Text? _inviteYourFriendsPrompt;
    private Text? _facebookNoCloudSavingInfo;
    private Text? _friendBoostNoConnectionInfo;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text connectButtonText, Text connectToFacebookPrompt, Text socialPanelTitle, Text totalFriendBoostHeader, Text inviteYourFriendsPrompt, Text facebookNoCloudSavingInfo, Text friendBoostNoConnectionInfo)
    {
        // Arguments are checked one at a time as they are stored, so a null one throws after the
        // labels before it have been replaced.
        _connectButtonText = connectButtonText ?? throw new ArgumentNullException(nameof(connectButtonText));
        _connectToFacebookPrompt = connectToFacebookPrompt ?? throw new ArgumentNullException(nameof(connectToFacebookPrompt));
        _socialPanelTitle = socialPanelTitle ?? throw new ArgumentNullException(nameof(socialPanelTitle));
        _totalFriendBoostHeader = totalFriendBoostHeader ?? throw new ArgumentNullException(nameof(totalFriendBoostHeader));
        _inviteYourFriendsPrompt = inviteYourFriendsPrompt ?? throw new ArgumentNullException(nameof(inviteYourFriendsPrompt));
        _facebookNoCloudSavingInfo = facebookNoCloudSavingInfo ?? throw new ArgumentNullException(nameof(facebookNoCloudSavingInfo));
        _friendBoostNoConnectionInfo = friendBoostNoConnectionInfo ?? throw new ArgumentNullException(nameof(friendBoostNoConnectionInfo));
    }

    protected override void Localize()
    {
        Label(_connectButtonText).Value = LocalizationService.Connect();
        Label(_connectToFacebookPrompt).Value = LocalizationService.ConnectToFacebookPrompt();
        Label(_socialPanelTitle).Value = LocalizationService.PlayWithFriends();
        Label(_totalFriendBoostHeader).Value = LocalizationService.TotalFriendBoostHeader();
        Label(_inviteYourFriendsPrompt).Value = LocalizationService.InviteYourFriendsPrompt();
        // The terms panel shows this same text, so a change to its wording affects both panels.
        Label(_facebookNoCloudSavingInfo).Value = LocalizationService.FacebookNoCloudSavingInfo();
        Label(_friendBoostNoConnectionInfo).Value = LocalizationService.FriendBoostNoConnectionInfo();
    }

    /// <summary>
    /// Throws instead of skipping, so a label forgotten in the template is noticed at the first
    /// Localize and not left blank on screen.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SocialPanelLocalizationView has a label that is not bound.");
}
