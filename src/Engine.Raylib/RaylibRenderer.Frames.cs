using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;
using EngineColor = Engine.Color;

namespace Engine.Desktop;

/// <summary>
/// A window frame is drawn into a picture of the window's size that is kept from frame to frame, and that picture is
/// put on screen. Between <see cref="BeginFrame"/> and <see cref="EndFrame"/> what the game draws is written down
/// first; the calls whose pixels a later opaque call paints over are left out (<see cref="FrameCalls"/>). The rest is
/// compared with what the picture was drawn from: where the two frames' calls are the same, in the same order, the
/// picture's pixels are already right, so only the rectangles around the calls that changed are drawn again, each
/// with the calls that reach into it and the drawing cut to it (a floor where a few workers and figures move then
/// costs the software renderer those rectangles and one copy instead of every picture and glyph of the window). A frame
/// that changed in more than <see cref="FrameCalls.WholeShare"/> of the window is drawn whole into the picture.
/// What is drawn is the same pixel for pixel: every pixel of a changed rectangle is drawn from the frame's clear on,
/// and the picture is copied one to one, without filtering or blending.
/// When the picture is made and given back is <see cref="PictureKeeping"/>'s; without it, frames are drawn straight on
/// the screen. Outside a frame, calls draw at once on the screen as before.
/// A frame that repeats the last one while the screen already shows the picture is not put on screen again
/// (<see cref="EndFrame"/> says so, and the host then leaves the screen as it is): a still screen, such as an open
/// shop, costs neither the copy nor the swap. The picture is still put on screen now and then, and at once after
/// <see cref="ScreenMayBeStale"/>, in case the window system lost the window's pixels (<see cref="PictureKeeping"/>).
/// </summary>
public sealed partial class RaylibRenderer
{
    private List<Call> _calls = new();
    // The frame's calls that show (those a later opaque call covers wholly are left out) and where each may draw, and
    // the same of the last frame.
    private List<Call> _showing = new();
    private List<Call> _shownShowing = new();
    private List<Drawn> _drawn = new();
    private List<Drawn> _shownDrawn = new();
    private bool[] _hidden = new bool[256];
    private Drawn[] _drawnScratch = new Drawn[256];
    private readonly List<Rect> _dirty = new();
    private bool _inFrame;
    // Set once the frame's calls so far have been drawn into the picture (a screenshot asked for them): the rest of the
    // frame then draws as it goes.
    private bool _drawing;
    // Whether the picture holds what _shownShowing describes.
    private bool _pictureCurrent;
    private RenderTexture2D _picture;
    private bool _hasPicture;
    private readonly PictureKeeping _keeping = new();

    // Whether the picture is the target drawing goes to now (between Raylib's begin and end of texture mode).
    private bool _intoPicture;

    // While a changed rectangle is drawn again: that rectangle, which every clip is cut to.
    private Rect? _pass;

    /// <summary>
    /// The window's pixels may no longer be what was last put there (its focus or visibility changed, or a screenshot
    /// reads the screen): the next frame is put on screen whatever it is.
    /// </summary>
    public void ScreenMayBeStale() => _keeping.ScreenMayBeStale();

    /// <summary>Whether the frame's calls so far draw nothing but clears of the window (the frame would show an empty window).</summary>
    public bool FrameIsBlank
    {
        get
        {
            foreach (var call in CollectionsMarshal.AsSpan(_calls))
                if (call.Op != Op.Clear) return false;
            return true;
        }
    }

    /// <summary>Starts a window frame: the calls until <see cref="EndFrame"/> are written down and drawn there.</summary>
    public void BeginFrame()
    {
        // Pictures were left out while their image decoded: once every decode has ended, this frame is drawn whole.
        if (_imagesPending && _decoding.Values.All(d => d.IsCompleted))
        {
            _imagesPending = false;
            PictureOutdated();
            ScreenMayBeStale();
        }
        _calls.Clear();
        _inFrame = true;
        _drawing = false;
    }

    /// <summary>How the last ended frame was drawn (a measuring aid: the slow-frame trace reads it).</summary>
    public EndedFrame LastFrame { get; private set; }

    /// <summary>
    /// How a frame was brought to the screen: <see cref="Drawing"/> is "copy" (the kept picture copied), "on-screen"
    /// (nothing drawn, the screen repeats), "parts" (the changed rectangles redrawn into the picture), "whole" (the
    /// picture drawn anew) or "straight" (drawn on the screen without a picture); the calls that showed and the share of
    /// the window drawn again, in percent (the rectangles' area added up, so overlapping ones may pass 100).
    /// </summary>
    public readonly record struct EndedFrame(string Drawing, int Calls, int RedrawnPercent)
    {
        private static readonly string[] Names = ["copy", "on-screen", "parts", "whole", "straight"];

        internal EndedFrame(FrameDrawing drawing, int calls, int redrawnPercent)
            : this(Names[(int)drawing], calls, redrawnPercent) { }
    }

    /// <summary>
    /// Ends the frame (before Raylib's end of drawing presents it): brings the picture up to date with the calls that
    /// show, redrawing only what changed, and puts it on screen; without a picture, draws them straight on the screen.
    /// </summary>
    /// <returns>
    /// Whether the frame must be presented (the buffers swapped); false when it repeats what the screen shows already,
    /// so nothing was drawn and the screen is best left as it is.
    /// </returns>
    public bool EndFrame()
    {
        if (!_inFrame) return true;
        _inFrame = false;
        var present = true;
        KeepShowing();
        int width = Width, height = Height;
        var change = FrameCalls.Changed(CollectionsMarshal.AsSpan(_shownShowing), CollectionsMarshal.AsSpan(_shownDrawn),
            CollectionsMarshal.AsSpan(_showing), CollectionsMarshal.AsSpan(_drawn), width, height, _dirty);
        var current = _pictureCurrent && _hasPicture && _picture.Texture.Width == width && _picture.Texture.Height == height;
        _counts[CallsShowing] += _showing.Count;
        var drawing = _keeping.Next(change, _showing.Count, _hasPicture, current);
        if (drawing == FrameDrawing.Whole && !EnsurePicture()) drawing = FrameDrawing.Straight;
        var redrawnBefore = _counts[Redrawn];
        if (_drawing)
        {
            // Drawn into the picture as it went (a screenshot asked for the calls before the frame's end).
            LeavePicture();
            _drawing = false;
            _counts[Redrawn] += 100;
            _pictureCurrent = _hasPicture;
            PutPictureOnScreen();
        }
        else if (drawing == FrameDrawing.OnScreen)
        {
            present = false;
        }
        else if (drawing == FrameDrawing.Copy)
        {
            PutPictureOnScreen();
        }
        else if (drawing == FrameDrawing.Parts)
        {
            DrawChanged(width, height);
            if (CheckParts) CheckPart();
            PutPictureOnScreen();
        }
        else if (drawing == FrameDrawing.Whole)
        {
            DrawIntoPicture();
            _counts[Redrawn] += 100;
            _pictureCurrent = true;
            PutPictureOnScreen();
        }
        else
        {
            // Frames keep changing whole, or there are too few calls to be worth a picture (or none could be made).
            DisposeFrames(closing: false);
            foreach (var call in CollectionsMarshal.AsSpan(_showing)) Execute(call);
            _counts[Redrawn] += 100;
        }
        LastFrame = new EndedFrame(drawing, _showing.Count, (int)(_counts[Redrawn] - redrawnBefore));
        (_shownShowing, _showing) = (_showing, _shownShowing);
        (_shownDrawn, _drawn) = (_drawn, _shownDrawn);
        if (present)
        {
            _counts[Presented] += 100;
            // What goes on screen now is the picture, unless the frame was drawn straight there.
            _keeping.Presented(picture: drawing != FrameDrawing.Straight && _hasPicture);
        }
        return present;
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

    /// <summary>Fills the lists of the frame's calls that show (all but those a later opaque call covers wholly) and where each draws.</summary>
    private void KeepShowing()
    {
        var calls = CollectionsMarshal.AsSpan(_calls);
        if (_hidden.Length < calls.Length)
        {
            _hidden = new bool[Math.Max(calls.Length, _hidden.Length * 2)];
            _drawnScratch = new Drawn[_hidden.Length];
        }
        var hidden = _hidden.AsSpan(0, calls.Length);
        var drawn = _drawnScratch.AsSpan(0, calls.Length);
        FrameCalls.MarkHidden(calls, Width, Height, hidden, drawn, _clipScratch);
        _showing.Clear();
        _drawn.Clear();
        for (var i = 0; i < calls.Length; i++)
        {
            if (hidden[i]) continue;
            _showing.Add(calls[i]);
            _drawn.Add(drawn[i]);
        }
    }

    private readonly FrameCalls.Scratch _clipScratch = new();

    private void DrawIntoPicture()
    {
        EnterPicture();
        foreach (var call in CollectionsMarshal.AsSpan(_showing)) Execute(call);
        LeavePicture();
    }

    /// <summary>Draws the changed rectangles into the picture again, each from the calls that reach into it.</summary>
    private void DrawChanged(int width, int height)
    {
        EnterPicture();
        var calls = CollectionsMarshal.AsSpan(_showing);
        var drawn = CollectionsMarshal.AsSpan(_drawn);
        // Every rectangle starts from the clips the frame started with.
        var clips = _clips.Count > 0 ? _clips.ToArray() : null;
        var area = 0f;
        foreach (var d in _dirty)
        {
            area += d.Width * d.Height;
            _pass = d;
            for (var i = 0; i < calls.Length; i++)
            {
                ref readonly var c = ref calls[i];
                if (c.Op is Op.PushClip or Op.PopClip || Meets(drawn[i].Area, d)) Execute(c);
            }
            _clips.Clear();
            if (clips != null) for (var k = clips.Length - 1; k >= 0; k--) _clips.Push(clips[k]);
        }
        _pass = null;
        ApplyClip();
        LeavePicture();
        _counts[Redrawn] += (long)MathF.Ceiling(100 * area / (width * (float)height));
    }

    // With BRIGHTWORKS_CHECK_PARTS=1 every frame drawn in parts is drawn whole as well, into a second picture, and the
    // two are compared pixel by pixel; the result is written to the error output when the renderer is disposed. A tool
    // for looking at the renderer: it costs a whole drawing and two reads of the window a frame.
    private static readonly bool CheckParts = Environment.GetEnvironmentVariable("BRIGHTWORKS_CHECK_PARTS") == "1";
    private RenderTexture2D _checkPicture;
    private long _checkedFrames, _differingFrames, _differingPixels;
    private int _largestDifference;

    private void CheckPart()
    {
        var texture = _picture.Texture;
        if (_checkPicture.Id == 0) _checkPicture = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        var kept = _picture;
        _picture = _checkPicture;
        DrawIntoPicture();
        _picture = kept;
        var whole = Raylib.LoadImageFromTexture(_checkPicture.Texture);
        var parts = Raylib.LoadImageFromTexture(texture);
        unsafe
        {
            var a = (byte*)whole.Data;
            var b = (byte*)parts.Data;
            var differing = 0L;
            for (var i = 0L; i < (long)texture.Width * texture.Height; i++)
            {
                var d = 0;
                for (var k = 0; k < 3; k++) d = Math.Max(d, Math.Abs(a[4 * i + k] - b[4 * i + k]));
                if (d == 0) continue;
                differing++;
                _largestDifference = Math.Max(_largestDifference, d);
            }
            _checkedFrames++;
            _differingPixels += differing;
            if (differing > 0) _differingFrames++;
        }
        Raylib.UnloadImage(whole);
        Raylib.UnloadImage(parts);
    }

    private void ReportCheck()
    {
        if (!CheckParts) return;
        Console.Error.WriteLine($"parts check: {_checkedFrames} frames drawn in parts, {_differingFrames} of them differ from the whole drawing, " +
                                $"{_differingPixels} pixels in all, by at most {_largestDifference} of 255");
        if (_checkPicture.Id != 0) Raylib.UnloadRenderTexture(_checkPicture);
        _checkPicture = default;
    }

    private static bool Meets(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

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
            Runtime.HeavyWork.Done(Runtime.HeavyJob.TextureUploaded);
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

    // OpenGL's framebuffer targets and its colour buffer's bit, for the copy of the picture to the screen.
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, AnyFramebuffer = 0x8D40, ColourBufferBit = 0x4000;

    private void PutPictureOnScreen()
    {
        if (!_hasPicture) return;
        // A framebuffer copy, one to one: the screen gets the picture's pixels as they are, without a pass through the
        // rasterizer's texture sampling and blending. Both hold their rows bottom up, so nothing is turned over. The
        // copy is cut by the scissor, which is off for it.
        Rlgl.DrawRenderBatchActive();
        var texture = _picture.Texture;
        _counts[Pictures]++;
        _counts[DrawCalls]++;
        var scissored = _appliedClip != null;
        if (scissored) Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, _picture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, texture.Width, texture.Height, 0, 0, texture.Width, texture.Height, ColourBufferBit);
        Rlgl.BindFramebuffer(AnyFramebuffer, 0);
        if (scissored) Rlgl.EnableScissorTest();
        Flushed();
    }

    // Raylib's own framebuffer copy (the binding's declaration of it takes no arguments): the source's and the
    // destination's corners and the buffers to copy, nearest pixel.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    /// <summary>What is drawn from the same calls changes (other fonts): the next frame is drawn anew.</summary>
    private void PictureOutdated() => _pictureCurrent = false;

    private void DisposeFrames(bool closing)
    {
        if (closing) ReportCheck();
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
