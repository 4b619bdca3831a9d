/*
 * Checks that a season track moves on the frames of the scene it lives in when it is given no
 * frame provider. The track is built by hand in one headless host, a second host is started beside
 * it, and only the first is run until the content has reached the selected item.
 */
using System.Numerics;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Scene;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Game.Tests.Events.Seasons;

public sealed class SeasonScrollViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CompositeDisposable _d = new();

    /// <summary>
    /// The subscriptions go first, while the host whose frames they use still exists.
    /// </summary>
    public void Dispose()
    {
        _d.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Without_a_frame_provider_given_the_track_scrolls_on_its_scenes_frames()
    {
        var track = _host.Scenes.PersistentScene.CreateObject("Track");
        var area = track.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(300, 200));
        var content = RectTransform.Create("Content", track).Place(new Vector2(0.5f, 1f), new Vector2(300, 2000));
        var item = RectTransform.Create("Item 3", content.SceneObject).Place(new Vector2(0.5f, 1f), new Vector2(100, 100), new Vector2(0, -1000));
        var selection = new CurrentEventSeasonObjectiveSelectionModel().AddTo(_d);
        selection.SetObjectiveId(3);
        var scroll = track.AddComponent<EventSeasonScrollView>();
        scroll.ScrollArea = area;
        scroll.Content = content;
        scroll.ItemTransforms = new Dictionary<int, RectTransform> { [3] = item };
        scroll.Selection = selection;
        // Without a duration the content jumps to its target, so the test need not follow an
        // animation.
        scroll.MoveDurationSeconds = 0;

        // A second game in the process (another window, a test beside this one) owns the process-wide frames: only
        // the scene's own frames may move this track.
        using var other = new HeadlessHost();
        // Must come after the second host is created, or that host would not yet compete for the
        // process-wide frames.
        scroll.Initialize(_d);
        _host.RunUntil(() => content.AnchoredPosition.Y == 900f, 30);

        // The item lies 1000 down the content and the area is 200 high: 1000 - 200 / 2 = 900 puts
        // the item in the middle.
        Assert.Equal(900f, content.AnchoredPosition.Y);
    }
}
