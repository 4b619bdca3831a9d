using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season track's objective items and segments, kept for the whole run of the gameplay parent: a visit of the
/// season scene takes what it needs (making only what is missing), and when the scene is disposed every view it took
/// comes back, unbound, renamed to its template's name and put away on an inactive shelf under the gameplay parent's
/// root. So the track is made once per run and only bound again at each visit. Segments are made for one step height;
/// if the height asked for differs, the kept segments are destroyed and made anew.
/// </summary>
public sealed class EventSeasonTrackViewCache : IDisposable
{
    public const string ShelfName = "Season Track Views";

    public static readonly Template<EventSeasonObjectiveItemView> ItemTemplate = new("Objective Item", EventSeasonSceneTemplates.Item);
    public const string SegmentName = "Track Segment";

    private readonly SceneRoot _root;
    private readonly List<EventSeasonObjectiveItemView> _items = new();
    private readonly List<EventSeasonVerticalProgressBarView> _segments = new();
    private Template<EventSeasonVerticalProgressBarView>? _segmentTemplate;
    private float _segmentStep = float.NaN;
    private SceneObject? _shelf;
    private bool _disposed;

    public EventSeasonTrackViewCache(SceneRoot root) => _root = root ?? throw new ArgumentNullException(nameof(root));

    /// <summary>How many items and segments wait on the shelf.</summary>
    public int KeptItems => _items.Count;
    public int KeptSegments => _segments.Count;

    public EventSeasonObjectiveItemView TakeItem(Transform parent)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var item = TakeKept(_items) ?? ItemTemplate.Instantiate(parent);
        Place(item, parent);
        return item;
    }

    public EventSeasonVerticalProgressBarView TakeSegment(Transform parent, float step)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (step != _segmentStep)
        {
            foreach (var kept in _segments)
                if (!kept.SceneObject.IsDestroyed) kept.SceneObject.DestroyImmediate();
            _segments.Clear();
            _segmentStep = step;
            _segmentTemplate = new(SegmentName, o => EventSeasonSceneTemplates.Segment(o, step));
        }
        var segment = TakeKept(_segments) ?? _segmentTemplate!.Instantiate(parent);
        Place(segment, parent);
        return segment;
    }

    /// <summary>Unbinds <paramref name="item"/> and puts it on the shelf; a destroyed one is let go.</summary>
    public void Return(EventSeasonObjectiveItemView item)
    {
        item.Dispose();
        if (_disposed || item.SceneObject.IsDestroyed) return;
        Shelve(item, ItemTemplate.Name);
        _items.Add(item);
    }

    /// <summary>Unbinds <paramref name="segment"/> and puts it on the shelf, if it was made for the kept step height.</summary>
    public void Return(EventSeasonVerticalProgressBarView segment, float step)
    {
        segment.Dispose();
        if (_disposed || segment.SceneObject.IsDestroyed) return;
        if (step != _segmentStep)
        {
            segment.SceneObject.DestroyImmediate();
            return;
        }
        Shelve(segment, SegmentName);
        _segments.Add(segment);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _items.Clear();
        _segments.Clear();
        if (_shelf is { IsDestroyed: false } shelf) shelf.DestroyImmediate();
        _shelf = null;
    }

    private static T? TakeKept<T>(List<T> kept) where T : AbstractView
    {
        while (kept.Count > 0)
        {
            var view = kept[^1];
            kept.RemoveAt(kept.Count - 1);
            if (!view.SceneObject.IsDestroyed) return view;
        }
        return null;
    }

    private static void Place(AbstractView view, Transform parent)
    {
        view.SetParent(parent);
        view.OnSpawned();
        view.SceneObject.SetActive(true);
    }

    private void Shelve(AbstractView view, string name)
    {
        if (_shelf == null || _shelf.IsDestroyed)
        {
            _shelf = _root.SceneObject.AddChild(ShelfName);
            _shelf.SetActive(false);
        }
        view.SceneObject.Name = name;
        view.Transform.SetParent(_shelf.Transform, false);
    }
}
