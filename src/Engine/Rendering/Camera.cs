using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera. <see cref="OrthographicSize"/> is half the visible height in world units; the visible width
/// follows from <see cref="Aspect"/>. World y points up; screen points have the origin at the bottom left of the screen.
/// Cameras draw in ascending <see cref="Depth"/>, each clearing as its <see cref="ClearFlags"/> say.
/// </summary>
public sealed class Camera : Component
{
    // The engine state of the host this camera was enabled on: its camera list and its screen size.
    private Runtime.EngineState? _state;

    private static List<Camera> Active => Runtime.EngineState.Current.Cameras;

    public float OrthographicSize { get; set; } = 5f;
    public float Depth { get; set; }
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    public Color BackgroundColor { get; set; } = Color.FromBytes(0x31, 0x4D, 0x79);

    /// <summary>Viewport in normalised screen coordinates (bottom-left origin); the whole screen by default.</summary>
    public Rect NormalizedViewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Marks the camera that <see cref="Main"/> returns.</summary>
    public bool IsMain { get; set; }

    /// <summary>Screen size the camera projects to; the current <see cref="Screen"/> unless set.</summary>
    public Vector2? TargetSize { get; set; }

    /// <summary>The enabled cameras of the current host.</summary>
    public static IReadOnlyList<Camera> AllCameras => Active;

    /// <summary>The enabled camera marked <see cref="IsMain"/>, or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Active)
                if (c.IsMain) return c;
            return null;
        }
    }

    /// <summary>The viewport in screen pixels (bottom-left origin).</summary>
    public Rect PixelRect
    {
        get
        {
            var state = _state ?? Runtime.EngineState.Current;
            var s = TargetSize ?? new Vector2(state.ScreenWidth, state.ScreenHeight);
            var v = NormalizedViewport;
            return new Rect(v.X * s.X, v.Y * s.Y, v.Width * s.X, v.Height * s.Y);
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);
    public float Aspect => PixelRect.Height <= 0 ? 1f : PixelRect.Width / PixelRect.Height;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => PixelsPerUnitOf(PixelRect);

    private float PixelsPerUnitOf(Rect pixelRect) => OrthographicSize <= 0 ? 0 : pixelRect.Height / (2 * OrthographicSize);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var pr = PixelRect;
        var pos = Transform.Position;
        var ppu = PixelsPerUnitOf(pr);
        return new Vector3(pr.X + pr.Width / 2 + (world.X - pos.X) * ppu, pr.Y + pr.Height / 2 + (world.Y - pos.Y) * ppu, world.Z - pos.Z);
    }

    /// <summary>The world point under a screen point; z of the result is the camera's z plus the screen point's z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var pr = PixelRect;
        var pos = Transform.Position;
        var ppu = PixelsPerUnitOf(pr);
        if (ppu <= 0) return pos;
        return new Vector3(pos.X + (screen.X - pr.X - pr.Width / 2) / ppu, pos.Y + (screen.Y - pr.Y - pr.Height / 2) / ppu, pos.Z + screen.Z);
    }

    public Vector2 WorldToScreenPoint(Vector2 world) => ToXY(WorldToScreenPoint(new Vector3(world, 0)));
    public Vector2 ScreenToWorldPoint(Vector2 screen) => ToXY(ScreenToWorldPoint(new Vector3(screen, 0)));

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect VisibleWorldRect
    {
        get
        {
            var pos = Transform.Position;
            var h = OrthographicSize * 2;
            var w = h * Aspect;
            return new Rect(pos.X - w / 2, pos.Y - h / 2, w, h);
        }
    }

    /// <summary>Joins the cameras of the current host's state (and projects to its screen); leaves that same list when disabled.</summary>
    protected internal override void OnEnable()
    {
        var state = Runtime.EngineState.Current;
        if (_state != null && !ReferenceEquals(_state, state)) _state.Cameras.Remove(this);
        if (!state.Cameras.Contains(this)) state.Cameras.Add(this);
        _state = state;
    }

    protected internal override void OnDisable() => (_state ?? Runtime.EngineState.Current).Cameras.Remove(this);

    protected internal override void OnDestroy() => (_state ?? Runtime.EngineState.Current).Cameras.Remove(this);

    private static Vector2 ToXY(Vector3 v) => new(v.X, v.Y);
}
