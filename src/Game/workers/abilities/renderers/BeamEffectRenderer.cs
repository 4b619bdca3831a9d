/*
 * Draws a line between two dots, with small images moving along it. Create builds the objects, and
 * the caller then supplies the remaining properties such as Layer and TimeProvider. A new Origin
 * or Destination leads to UpdateBeam, which lays out the line and rebuilds the segments for the
 * new distance. SetActive switches the root object but leaves the beam hidden; Trigger shows it
 * and starts the timer that hides it, and Update moves the segments in between.
 */
using System.Numerics;
using _Scripts.Entities.Workers.Abilities.Init;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The teleport of the beam worker: a beam from the workstation to the market, with segments travelling along it;
/// each trigger shows it for the active time, so repeated triggers keep it visible.
/// </summary>
public sealed class BeamEffectRenderer : AbstractWorkerAbilityRenderer
{
    private readonly List<Image> _segments = [];
    private readonly SerialDisposable _hide = new();
    private BeamSegmentPlan _plan;
    /// <summary>
    /// Seconds since the Unix epoch at which the beam last went from hidden to visible; zero point
    /// of the segments' movement.
    /// </summary>
    private double _visibleSince;

    public RectTransform? EffectParent { get; set; }
    public Image? StartSprite { get; set; }
    public Image? EndSprite { get; set; }
    public EffectLineGraphic? BodySprite { get; set; }
    public BeamEffectConfig Config { get; set; } = new();
    public TimeProvider? TimeProvider { get; set; }
    public Vector2 Destination { get; private set; }
    public bool IsVisible => EffectParent!.SceneObject.ActiveSelf;
    public BeamSegmentPlan Plan => _plan;

    public static BeamEffectRenderer Create(RectTransform layer)
    {
        var root = RectTransform.Create("Beam", layer.SceneObject);
        root.Stretch();
        var parent = RectTransform.Create("Beam Effect", root.SceneObject);
        parent.Stretch();
        var body = parent.SceneObject.AddComponent<EffectLineGraphic>();
        body.Layer = layer;
        body.Line.StartWidth = body.Line.EndWidth = 16f;
        body.Line.StartColor = SpriteLibrary.Teal with { A = 0.8f };
        body.Line.EndColor = SpriteLibrary.Blue with { A = 0.8f };
        var view = root.SceneObject.AddComponent<BeamEffectRenderer>();
        view.EffectParent = parent;
        view.BodySprite = body;
        view.StartSprite = Dot(parent, "Beam Start", 40);
        view.EndSprite = Dot(parent, "Beam End", 40);
        return view;
    }

    private static Image Dot(RectTransform parent, string name, float size)
    {
        var image = UiBuilder.CreateImage(parent.SceneObject, name, new Vector2(size, size), Color.White, "CircleTeal");
        image.RaycastTarget = false;
        return image;
    }

    protected override void SetupRenderer()
    {
        // Ties the pending hide timer to the view, so it ends when the view is disposed.
        _hide.AddTo(Disposer!);
        EffectParent!.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The argument is not needed, because the base class stores it in Origin before this call.
    /// </summary>
    protected override void SetOrigin(Vector2 position) => UpdateBeam();

    public void SetDestination(Vector2 destination)
    {
        Destination = destination;
        UpdateBeam();
    }

    private void UpdateBeam()
    {
        if (Layer == null) return;
        EffectLayerSpace.Place(Layer, StartSprite!.RectTransform, Origin);
        EffectLayerSpace.Place(Layer, EndSprite!.RectTransform, Destination);
        BodySprite!.Line.SetPositions([new Vector3(Origin, 0), new Vector3(Destination, 0)]);
        // The number of segments depends on the distance, so they are rebuilt on each change. The
        // list must be cleared along with the objects, or PlaceSegments would go on moving
        // destroyed images.
        foreach (var s in _segments) SceneObject.Destroy(s.SceneObject);
        _segments.Clear();
        _plan = BeamSegmentPlan.For(Vector2.Distance(Origin, Destination), Config.SegmentLengthUnits, Config.SegmentSpeed, Config.SegmentScaleDistance);
        for (var i = 0; i < _plan.Count; i++)
        {
            var segment = UiBuilder.CreateImage(EffectParent!.SceneObject, "Beam Segment " + (i + 1), new Vector2(18, 18), Color.White,
                BeamSegmentPlan.ShowsCircle(i) ? "CircleWhite" : "DotBlue");
            segment.RaycastTarget = false;
            _segments.Add(segment);
        }
        // Places the new images at once, rather than leaving them at their creation position until
        // the next Update.
        PlaceSegments();
    }

    protected override void Update()
    {
        if (IsVisible) PlaceSegments();
    }

    private void PlaceSegments()
    {
        if (Layer == null) return;
        // The subtraction happens in double and only the small remainder becomes a float; a float
        // holding seconds since the epoch would be too coarse for smooth movement. Without a
        // TimeProvider the result is 0 and the segments stand still.
        var now = (float)((TimeProvider?.GetUtcNow() - DateTimeOffset.UnixEpoch)?.TotalSeconds - _visibleSince ?? 0);
        for (var i = 0; i < _segments.Count; i++)
        {
            // Each segment runs on the same clock shifted by its own offset, which spreads them
            // out. An along value of 0 is the origin, 0.5 halfway and 1 the destination.
            var (along, scale) = _plan.At(now + _plan.StartOffset(i));
            EffectLayerSpace.Place(Layer, _segments[i].RectTransform, Vector2.Lerp(Origin, Destination, along));
            _segments[i].Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    public void SetVisible(bool visible)
    {
        // The clock restarts only when the beam was hidden, so a repeated trigger does not make
        // the segments jump back.
        if (visible && !IsVisible) _visibleSince = ((TimeProvider?.GetUtcNow() ?? DateTimeOffset.UnixEpoch) - DateTimeOffset.UnixEpoch).TotalSeconds;
        EffectParent!.SceneObject.SetActive(visible);
    }

    public override void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        // Activation alone shows nothing; the beam waits for the first Trigger.
        SetVisible(false);
    }

    public override void Trigger()
    {
        // A trigger on an inactive renderer is dropped and not remembered for later.
        if (!SceneObject.ActiveInHierarchy) return;
        SetVisible(true);
        // Assigning disposes the previous timer, so the full time starts again: with an active
        // time of 2 seconds, triggers at 0 and 1 hide the beam at 3. Without a TimeProvider no
        // timer runs, and the beam stays until SetActive or SetVisible hides it.
        if (TimeProvider != null)
            _hide.Disposable = Observable.Timer(TimeSpan.FromSeconds(Config.ActiveTimeSeconds), TimeProvider).Subscribe(_ => SetVisible(false));
    }
}
