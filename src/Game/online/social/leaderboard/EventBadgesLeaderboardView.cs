/*
 * Chooses what the friends' leaderboard shows from two status flags, linked and online, and asks
 * the controller for the rows. The status model, the controller and the scene objects must be in
 * place before Setup, since its subscriptions use them as soon as a value arrives.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Social.Panel;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>
/// The friends' event-badges leaderboard: the ranked list while linked and online; otherwise the matching explanation
/// and the player's own row. The list is fetched the first time the account is linked.
/// </summary>
public sealed class EventBadgesLeaderboardView : AbstractView
{
    public Text? ConnectionInfoText { get; set; }
    public Text? LinkedInfoText { get; set; }
    public SceneObject? ScrollView { get; set; }
    public SceneObject? ConnectionInfoParent { get; set; }
    public SceneObject? LinkedInfoParent { get; set; }
    public SceneObject? LeaderboardListRoot { get; set; }
    public SceneObject? LocalProfileParent { get; set; }
    public SocialStatusModel? StatusModel { get; set; }
    public EventBadgesLeaderboardController? Controller { get; set; }

    protected override void Setup()
    {
        var status = StatusModel ?? throw new InvalidOperationException(SceneObject.Name + ": the leaderboard has no status model.");
        // Linked and online shows the list alone. Online but not linked shows the link explanation
        // with the own row. Offline shows the connection explanation with the own row, whether
        // linked or not.
        status.IsLinked.CombineLatest(status.IsConnectedToInternet, (linked, online) => (linked, online)).Subscribe(s =>
        {
            ScrollView?.SetActive(s.linked && s.online);
            LinkedInfoParent?.SetActive(s.online && !s.linked);
            LocalProfileParent?.SetActive(!(s.linked && s.online));
            ConnectionInfoParent?.SetActive(!s.online);
        }).AddTo(Disposer!);
        // This depends on the link alone, so the rows are requested even while offline. Take(1)
        // keeps unlinking and linking again from adding a second set of rows.
        status.IsLinked.Where(linked => linked).Take(1).Subscribe(_ =>
        {
            if (LeaderboardListRoot != null) Controller?.CreatePersonLeaderboardItemViews(LeaderboardListRoot);
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (ConnectionInfoText != null) ConnectionInfoText.Value = LocalizationService.EventLeaderboardNoInternetDescription();
        if (LinkedInfoText != null) LinkedInfoText.Value = LocalizationService.EventLeaderboardNoFacebookLoginDescription();
    }

    protected override void OnDispose() { }
}
