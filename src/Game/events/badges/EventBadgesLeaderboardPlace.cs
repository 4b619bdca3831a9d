using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// Puts the friends' event-badges leaderboard into an event panel's leaderboard place: a "Leaderboard" headline over
/// the board, the board cut to the place's height so it scrolls inside it. Nothing is built without the social parts
/// (a scene that has no social features, a test's reduced context).
/// </summary>
public static class EventBadgesLeaderboardPlace
{
    public const string HeadlineName = "Leaderboard Headline";
    private const float HeadlineHeight = 60;

    public static EventBadgesLeaderboardView? Fill(Transform? place, EventBadgesLeaderboardFactory? boards, SocialStatusModel? status,
        ReadOnlyReactiveProperty<int>? totalBadges, PersonItemModel? localPerson, CompositeDisposable disposer)
    {
        if (place == null || boards == null || status == null || totalBadges == null || localPerson == null) return null;
        var size = place.SceneObject.GetComponent<RectTransform>()?.SizeDelta ?? new System.Numerics.Vector2(860, 400);
        var headline = UiBuilder.CreateText(place.SceneObject, HeadlineName, "", 36, new(size.X, HeadlineHeight), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        headline.FontStyle = FontStyle.Bold;
        headline.RectTransform.Place(new(0.5f, 1), new(size.X, HeadlineHeight), default, new(0.5f, 1));
        headline.Value = LocalizationService.Leaderboard();
        Disposable.Create(() => { if (!headline.SceneObject.IsDestroyed) SceneObject.Destroy(headline.SceneObject); }).AddTo(disposer);
        var (view, _) = boards.CreateEventBadgesLeaderboardVcBundle(place.SceneObject, status, totalBadges, localPerson);
        var height = Math.Max(0, size.Y - HeadlineHeight);
        if (view.SceneObject.GetComponent<RectTransform>() is { } board)
        {
            board.AnchoredPosition = new(0, -HeadlineHeight);
            board.SizeDelta = new(board.SizeDelta.X, height);
        }
        if (view.ScrollView?.GetComponent<RectTransform>() is { } scroll) scroll.SizeDelta = new(scroll.SizeDelta.X, height);
        return view;
    }
}
