using System.Text;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Services.Savegame.Wrappers.Events;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>
/// The season track's items and segments are made once per run and bound again at each visit: what a visit draws
/// with views kept from an earlier one (after a claim, then with the pass and more points) is exactly what a fresh
/// run draws; and the skip button stands on the one segment after the highest reached objective, only with the pass.
/// </summary>
public sealed class SeasonTrackReusePlayTests
{
    [Fact]
    public void A_visit_with_kept_views_draws_what_a_fresh_run_draws_and_the_skip_follows_the_highest_reached_objective()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        Enter(game);
        game.Tap("Season Welcome Panel/Continue Button");
        var firstViews = TrackViews(game);
        Assert.Equal(89, firstViews.Count);
        Assert.Empty(SkipSegments(game));
        // The welcome paid the first objective; a claim plays the check mark's spring and leaves the item claimed.
        game.Tap("Free Objective 1/Claim Button");
        game.RunUntil("the check mark's spring ends", () => !game.Find("Free Objective 1").GetComponent<EventSeasonObjectiveItemView>()!.IsCheckMarkAnimating, 60);
        Leave(game);

        // Between visits the views wait on the gameplay parent's inactive shelf, under their templates' names.
        var shelf = game.Find(EventSeasonTrackViewCache.ShelfName);
        Assert.False(shelf.ActiveInHierarchy);
        Assert.Equal(60, shelf.Children.Count(c => c.Name == EventSeasonTrackViewCache.ItemTemplate.Name));
        Assert.Equal(29, shelf.Children.Count(c => c.Name == EventSeasonTrackViewCache.SegmentName));

        // The pass is bought elsewhere (the shop's entry) and more points come in before the next visit.
        var season = Season78(game);
        season.SeasonPassOwnershipSavegame.IsPurchased.Value = true;
        season.SeasonPointsCurrencySavegame.Amount.Value = 5500;
        Enter(game);
        Assert.Empty(shelf.Children);
        Assert.True(firstViews.SetEquals(TrackViews(game)), "the second visit binds the views of the first instead of making new ones");
        Assert.Equal(["Segment 5"], SkipSegments(game));

        // Reaching the next objective moves the skip on.
        season.SeasonPointsCurrencySavegame.Amount.Value = 6500;
        game.RunUntil("the skip moves on", () => SkipSegments(game).SequenceEqual(["Segment 6"]), 30);
        Assert.Equal(["Segment 6"], SkipSegments(game));
        var kept = Drawn(game);
        Leave(game);

        game.Restart();
        Enter(game);
        Assert.False(firstViews.Overlaps(TrackViews(game)), "a new run makes its own views");
        Assert.Equal(kept, Drawn(game));
    }

    private static EventSeasonSavegame Season78(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == 78);

    private static void Enter(GameSession game)
    {
        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        game.RunFrames(60);
    }

    private static void Leave(GameSession game)
    {
        game.Tap("Hud/TopBar/Close Button");
        game.RunUntil("back in the factory", () => game.Root.ContextOf(Scenes.EventSeason) == null, 120);
        game.RunFrames(10);
    }

    private static SceneObject Track(GameSession game) => game.Find("Season Screen/Track").GetComponent<EventSeasonScrollView>()!.Content!.SceneObject;

    private static HashSet<AbstractView> TrackViews(GameSession game) =>
        Descendants(Track(game)).SelectMany(o => o.GetComponents<AbstractView>()).Where(v => v is EventSeasonObjectiveItemView or EventSeasonVerticalProgressBarView)
            .ToHashSet(ReferenceEqualityComparer.Instance as IEqualityComparer<AbstractView>);

    private static string[] SkipSegments(GameSession game) =>
        Descendants(Track(game)).Where(o => o.Name == "Skip Button" && o.ActiveInHierarchy).Select(o => o.Parent!.Name).ToArray();

    /// <summary>Everything the track draws, object by object in drawing order: place, size, switches, pictures, colours and texts.</summary>
    private static string Drawn(GameSession game)
    {
        var s = new StringBuilder();
        Write(Track(game), "", s);
        return s.ToString();
    }

    private static void Write(SceneObject o, string path, StringBuilder s)
    {
        path += "/" + o.Name;
        var t = o.Transform;
        s.Append(path).Append(' ').Append(o.ActiveSelf).Append(' ').Append(t.LocalPosition).Append(' ').Append(t.LocalScale).Append(' ').Append(t.LocalEulerAngles);
        if (o.GetComponent<RectTransform>() is { } r) s.Append(' ').Append(r.SizeDelta).Append(' ').Append(r.AnchorMin).Append(' ').Append(r.Pivot);
        if (o.GetComponent<Image>() is { } i) s.Append(" image ").Append(i.Sprite?.Name).Append(' ').Append(i.Color).Append(' ').Append(i.FillAmount).Append(' ').Append(i.Type);
        if (o.GetComponent<Text>() is { } x) s.Append(" text ").Append(x.Value).Append(' ').Append(x.Color);
        s.AppendLine();
        foreach (var c in o.Children) Write(c, path, s);
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);
}
