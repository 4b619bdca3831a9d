/*
 * Connects the social panel to the status model: link, connection, visibility and profile changes
 * drive the friends list and the player's own row. Loading goes through PanelController, which
 * replaces the rows under FriendsListParent. The models and controllers must be assigned before
 * Setup, and only the status model is required; other missing ones leave their feature idle.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>
/// The social panel: the player's own row, the link button, the friends' bonus and the friends list. The list loads
/// whenever the account is or becomes linked and whenever the panel opens while logged in; it is shown only online.
/// </summary>
public sealed class SocialPanelView : AbstractView
{
    public SceneObject? FriendsListParent { get; set; }
    public Button? ConnectButton { get; set; }
    public SocialStatusView? StatusView { get; set; }
    public PersonItemView? OwnPersonView { get; set; }
    public SocialBoostView? BoostView { get; set; }
    public Text? ConnectingText { get; set; }

    public SocialStatusModel? StatusModel { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? TermsPanelController { get; set; }
    public PersonItemController? OwnPersonController { get; set; }
    public SocialPanelController? PanelController { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var status = StatusModel ?? throw new InvalidOperationException(SceneObject.Name + ": the social panel has no status model.");
        status.IsLinked.Where(linked => linked).Subscribe(_ => LoadFriendsList()).AddTo(d);
        // Going offline only hides the list; its rows stay and are visible again once the
        // connection is back.
        status.IsConnectedToInternet.Subscribe(online => FriendsListParent?.SetActive(online)).AddTo(d);
        VisibleModel?.Visible.Where(v => v).Subscribe(_ =>
        {
            // The login state is read at the moment the panel opens, so logging in while it is
            // already open does not load the list through this path.
            if (status.IsLoggedIn.CurrentValue) LoadFriendsList();
        }).AddTo(d);
        // A null profile is skipped and leaves the row as it stands.
        status.UserProfile.Where(p => p != null).Subscribe(p => OwnPersonController?.SetPersonInformation(p!.Name, p.IconUrl)).AddTo(d);
        ConnectButton?.OnClickAsObservable().Subscribe(_ => OpenTermsPanel()).AddTo(d);
    }

    /// <summary>
    /// Runs on the connect button: it plays the opening sound and shows the terms panel. Linking
    /// itself does not start here.
    /// </summary>
    public void OpenTermsPanel()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        TermsPanelController?.Open();
    }

    /// <summary>
    /// Does nothing without a parent or controller. Otherwise each call asks for a forced reload,
    /// so frequent calls cost a fetch each time.
    /// </summary>
    public void LoadFriendsList()
    {
        if (FriendsListParent != null) PanelController?.LoadFriendsList(FriendsListParent);
    }

    protected override void Localize()
    {
        if (ConnectingText != null) ConnectingText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Connecting);
    }

    protected override void OnDispose() { }
}
