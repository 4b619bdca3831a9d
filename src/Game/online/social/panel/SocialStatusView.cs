/*
 * Connects the flags of a SocialStatusModel to four togglers, which show or hide the objects
 * registered with them. SocialTemplates fills the togglers, and Setup then subscribes each one to
 * its flag. Model has to be set before Setup runs, or Setup throws.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>The panel's status blocks: linked, logged in but not linked, has friends, online.</summary>
public sealed class SocialStatusView : AbstractView
{
    public SceneObjectsVisibilityToggler LinkedToggler { get; } = new();
    public SceneObjectsVisibilityToggler LoggedButNotLinkedToggler { get; } = new();
    public SceneObjectsVisibilityToggler HasFriendsToggler { get; } = new();
    public SceneObjectsVisibilityToggler InternetConnectionToggler { get; } = new();
    public SocialStatusModel? Model { get; set; }

    protected override void Setup()
    {
        // The properties emit their current value on subscription, so each toggler is rendered
        // once during Setup, before anything changes.
        var m = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the status view has no model.");
        m.IsLinked.Subscribe(LinkedToggler.Render).AddTo(Disposer!);
        // Either flag changing recomputes the result: logged in and unlinked gives true, and it
        // falls back to false as soon as the link arrives.
        m.IsLoggedIn.CombineLatest(m.IsLinked, (loggedIn, linked) => loggedIn && !linked).Subscribe(LoggedButNotLinkedToggler.Render).AddTo(Disposer!);
        m.HasFriends.Subscribe(HasFriendsToggler.Render).AddTo(Disposer!);
        m.IsConnectedToInternet.Subscribe(InternetConnectionToggler.Render).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
