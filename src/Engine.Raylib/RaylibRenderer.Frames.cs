using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;
using EngineColor = Engine.Color;

namespace Engine.Desktop;

/// <summary>
/// A window frame is drawn into a picture of the window's size and that picture is put on screen. Between
/// <see cref="BeginFrame"/> and <see cref="EndFrame"/> what the game draws is written down first; the calls whose
/// pixels a later opaque call paints over are left out (<see cref="FrameCalls"/>), and when the rest is the same, call
/// for call, as what the picture was drawn from, the picture is put on screen again without drawing anything (a still
/// screen, such as the shop's window, then costs the software renderer one copy instead of every glyph and picture).
/// A frame that changed is drawn straight on the screen; the picture is made only once a frame repeats the last. Outside a frame, calls draw at once on the screen as before. What is drawn is the same pixel
/// for pixel: the picture is copied one to one, without filtering or blending.
/// </summary>
public sealed partial class RaylibRenderer
{
    private List<Call> _calls = new();
    // The frame's calls that show (those a later opaque call covers wholly are left out), and the last drawn frame's.
    private List<Call> _showing = new();
    private List<Call> _shownShowing = new();
    private bool[] _hidden = new bool[256];
    private bool _inFrame;
    // Set once the frame's calls so far have been drawn into the picture (a screenshot asked for them): the rest of the
    // frame then draws as it goes.
    private bool _drawing;
    // Whether the picture holds what _shown describes.
    private bool _pictureCurrent;
    private RenderTexture2D _picture;
    private bool _hasPicture;

    // Whether the picture is the target drawing goes to now (between Raylib's begin and end of texture mode).
    private bool _intoPicture;

    /// <summary>Starts a window frame: the calls until <see cref="EndFrame"/> are written down and drawn there.</summary>
    public void BeginFrame()
    {
        _calls.Clear();
        _inFrame = true;
        _drawing = false;
    }

    /// <summary>
    /// Ends the frame (before Raylib's end of drawing presents it): draws the calls that show straight on the screen
    /// when they differ from the last frame's; else puts the picture on screen, drawn first if it does not hold them.
    /// </summary>
    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        KeepShowing();
        var same = SameCalls(_showing, _shownShowing);
        if (_drawing)
        {
            // Drawn into the picture as it went (a screenshot asked for the calls before the frame's end).
            LeavePicture();
            _drawing = false;
            _counts[Redrawn] += 100;
            _pictureCurrent = _hasPicture;
            PutPictureOnScreen();
        }
        else if (!same)
        {
            // A frame that changed is drawn straight on the screen: a copy would only add. The picture is made (and
            // then only copied) once a frame repeats the last.
            foreach (var call in CollectionsMarshal.AsSpan(_showing)) Execute(call);
            _counts[Redrawn] += 100;
            _pictureCurrent = false;
        }
        else if (!EnsurePicture() || !_pictureCurrent)
        {
            DrawIntoPicture();
            _counts[Redrawn] += 100;
            _pictureCurrent = _hasPicture;
            PutPictureOnScreen();
        }
        else
        {
            PutPictureOnScreen();
        }
        (_shownShowing, _showing) = (_showing, _shownShowing);
    }

    /// <summary>
    /// Draws the frame's calls so far and puts them on screen, so that the screen holds them now (for a screenshot taken
    /// in the middle of a frame); the rest of the frame draws as it goes.
    /// </summary>
    public void DrawPending()
    {
        if (!_inFrame) return;
        if (!_drawing)
        {
            EnsurePicture();
            EnterPicture();
            foreach (var call in CollectionsMarshal.AsSpan(_calls)) Execute(call);
            _drawing = true;
        }
        LeavePicture();
        PutPictureOnScreen();
    }

    /// <summary>Fills the list of the frame's calls that show: all but those a later opaque call covers wholly.</summary>
    private void KeepShowing()
    {
        var calls = CollectionsMarshal.AsSpan(_calls);
        if (_hidden.Length < calls.Length) _hidden = new bool[Math.Max(calls.Length, _hidden.Length * 2)];
        var hidden = _hidden.AsSpan(0, calls.Length);
        FrameCalls.MarkHidden(calls, Width, Height, hidden, _clipScratch);
        _showing.Clear();
        for (var i = 0; i < calls.Length; i++)
            if (!hidden[i]) _showing.Add(calls[i]);
    }

    private readonly FrameCalls.Scratch _clipScratch = new();

    private void DrawIntoPicture()
    {
        // Without a picture (none could be made) the calls go straight to the screen, as they did before pictures.
        EnterPicture();
        foreach (var call in CollectionsMarshal.AsSpan(_showing)) Execute(call);
        LeavePicture();
    }

    private void EnterPicture()
    {
        if (_intoPicture || !_hasPicture) return;
        Raylib.BeginTextureMode(_picture);
        _intoPicture = true;
        Flushed();
    }

    private void LeavePicture()
    {
        if (!_intoPicture) return;
        Raylib.EndTextureMode();
        _intoPicture = false;
        Flushed();
    }

    /// <summary>A picture of the window's size; false when none can be made.</summary>
    private bool EnsurePicture()
    {
        int width = Width, height = Height;
        if (_hasPicture && _picture.Texture.Width == width && _picture.Texture.Height == height) return true;
        if (_hasPicture) Raylib.UnloadRenderTexture(_picture);
        _hasPicture = false;
        _pictureCurrent = false;
        if (width <= 0 || height <= 0) return false;
        // Colour only: 2D drawing tests no depth, and a depth buffer would take as much memory again.
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return false;
        uint colour;
        unsafe
        {
            colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var picture = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (colour == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            Raylib.UnloadRenderTexture(picture);
            return false;
        }
        _picture = picture;
        _hasPicture = true;
        return true;
    }

    private void PutPictureOnScreen()
    {
        if (!_hasPicture) return;
        // One to one, unblended: the screen gets the picture's pixels as they are. The picture is upside down in memory.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var texture = _picture.Texture;
        _counts[Pictures]++;
        _counts[DrawCalls]++;
        Covers(new Rect(0, 0, texture.Width, texture.Height));
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Flushed();
    }

    private static bool SameCalls(List<Call> a, List<Call> b) =>
        a.Count == b.Count && CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    /// <summary>What is drawn from the same calls changes (other fonts): the next frame is drawn anew.</summary>
    private void PictureOutdated() => _pictureCurrent = false;

    private void DisposeFrames()
    {
        LeavePicture();
        if (_hasPicture) Raylib.UnloadRenderTexture(_picture);
        _hasPicture = false;
        _pictureCurrent = false;
    }

    /// <summary>Writes the call down in a frame (and draws it too once the frame draws as it goes); outside a frame draws it.</summary>
    private void Submit(in Call call)
    {
        if (!_inFrame)
        {
            Execute(call);
            return;
        }
        _calls.Add(call);
        if (!_drawing) return;
        EnterPicture();
        Execute(call);
    }

    private void Execute(in Call c)
    {
        switch (c.Op)
        {
            case Op.Clear: DoClear(c.Color); break;
            case Op.FillRect: DoFillRect(c.Rect, c.Color, c.F0); break;
            case Op.FillRoundedRect: DoFillRoundedRect(c.Rect, c.F0, c.Color); break;
            case Op.StrokeRect: DoStrokeRect(c.Rect, c.F0, c.Color); break;
            case Op.FillCircle: DoFillCircle(c.A, c.F0, c.Color); break;
            case Op.FillRing: DoFillRing(c.A, c.F0, c.F1, c.F2, c.F3, c.Color); break;
            case Op.FillTriangle: DoFillTriangle(c.A, c.B, c.C, c.Color); break;
            case Op.DrawLine: DoDrawLine(c.A, c.B, c.F0, c.Color); break;
            case Op.DrawText: DoDrawText(c.Text!, c.A, c.F0, c.Color, c.Style); break;
            case Op.DrawTexture: DoDrawTexture(c.Region!, c.Rect, c.Color, c.FlipX, c.FlipY, c.F0); break;
            case Op.PushClip: DoPushClip(c.Rect); break;
            case Op.PopClip: DoPopClip(); break;
        }
    }

    public void Clear(EngineColor color) => Submit(new Call(Op.Clear, color, default, default, default, default, 0, 0, 0, 0, null, null, default, false, false));

    public void FillRect(Rect rect, EngineColor color, float rotationDegrees = 0f) =>
        Submit(new Call(Op.FillRect, color, rect, default, default, default, rotationDegrees, 0, 0, 0, null, null, default, false, false));

    public void FillRoundedRect(Rect rect, float roundness, EngineColor color) =>
        Submit(new Call(Op.FillRoundedRect, color, rect, default, default, default, roundness, 0, 0, 0, null, null, default, false, false));

    public void StrokeRect(Rect rect, float thickness, EngineColor color) =>
        Submit(new Call(Op.StrokeRect, color, rect, default, default, default, thickness, 0, 0, 0, null, null, default, false, false));

    public void FillCircle(Vector2 center, float radius, EngineColor color) =>
        Submit(new Call(Op.FillCircle, color, default, center, default, default, radius, 0, 0, 0, null, null, default, false, false));

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, EngineColor color) =>
        Submit(new Call(Op.FillRing, color, default, center, default, default, innerRadius, outerRadius, startAngle, endAngle, null, null, default, false, false));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color) =>
        Submit(new Call(Op.FillTriangle, color, default, a, b, c, 0, 0, 0, 0, null, null, default, false, false));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, EngineColor color) =>
        Submit(new Call(Op.DrawLine, color, default, from, to, default, thickness, 0, 0, 0, null, null, default, false, false));

    public void DrawText(string text, Vector2 position, float fontSize, EngineColor color, FontStyle style)
    {
        if (fontSize <= 0 || string.IsNullOrEmpty(text)) return;
        Submit(new Call(Op.DrawText, color, default, position, default, default, fontSize, 0, 0, 0, text, null, style, false, false));
    }

    public void DrawTexture(SpriteRegion region, Rect rect, EngineColor tint, bool flipX = false, bool flipY = false, float greyscale = 0f) =>
        Submit(new Call(Op.DrawTexture, tint, rect, default, default, default, greyscale, 0, 0, 0, null, region, default, flipX, flipY));

    public void PushClip(Rect rect) => Submit(new Call(Op.PushClip, default, rect, default, default, default, 0, 0, 0, 0, null, null, default, false, false));

    public void PopClip() => Submit(new Call(Op.PopClip, default, default, default, default, default, 0, 0, 0, 0, null, null, default, false, false));
}
