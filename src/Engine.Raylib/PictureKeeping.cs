namespace Engine.Desktop;

/// <summary>How a window frame is put on screen (see <see cref="PictureKeeping"/>).</summary>
internal enum FrameDrawing : byte
{
    /// <summary>The kept picture holds the frame: it is copied to the screen.</summary>
    Copy,
    /// <summary>The frame repeats what the screen shows already: nothing is drawn and the screen is left as it is.</summary>
    OnScreen,
    /// <summary>The rectangles that changed are drawn into the kept picture again, then it is copied.</summary>
    Parts,
    /// <summary>The frame is drawn whole into the kept picture (made first when there is none), then it is copied.</summary>
    Whole,
    /// <summary>The frame is drawn straight on the screen, and the picture, if there is one, is given back.</summary>
    Straight,
}

/// <summary>
/// Decides, frame by frame, whether the window keeps a picture of itself and how the frame reaches the screen. The
/// picture costs a window's worth of memory and a copy a frame, and pays where it spares drawing: a picture is made
/// once <see cref="MakeAfter"/> frames in a row repeated or changed in part, each with at least
/// <see cref="MinimumCalls"/> calls that show (a game's loading screen, a few calls with a growing bar, draws straight
/// and holds no picture through the load), and it is given back after <see cref="GiveBackAfter"/> frames in a row that
/// changed whole. A frame that repeats the last while the screen shows the picture is left on screen (not copied nor
/// presented), but for at most <see cref="RefreshEvery"/> frames in a row, and not after <see cref="ScreenMayBeStale"/>:
/// the window system may lose a window's pixels (another window over it), and a still screen would show the loss.
/// </summary>
internal sealed class PictureKeeping
{
    /// <summary>At most this many frames in a row are left on screen without the picture being put there again.</summary>
    public const int RefreshEvery = 15;

    /// <summary>Frames in a row that the picture would have spared drawing, before it is made.</summary>
    public const int MakeAfter = 30;

    /// <summary>Frames in a row that changed whole, after which the picture is given back.</summary>
    public const int GiveBackAfter = 30;

    /// <summary>The calls a frame needs for a picture to be worth making for it.</summary>
    public const int MinimumCalls = 64;

    private int _stillRun;
    private int _wholeRun;
    // Whether the screen shows the picture as it is (it was the last thing presented), and for how many frames since.
    private bool _screenShowsPicture;
    private int _leftOnScreen;

    /// <summary>The window's pixels may no longer be what was last presented: the next frame is put on screen whatever it is.</summary>
    public void ScreenMayBeStale() => _screenShowsPicture = false;

    /// <summary>A frame was presented: the picture, or (<paramref name="picture"/> false) what was drawn straight on the screen.</summary>
    public void Presented(bool picture)
    {
        _screenShowsPicture = picture;
        _leftOnScreen = 0;
    }

    /// <summary>
    /// How to draw a frame that <paramref name="change"/>d from the last as given, with <paramref name="calls"/> calls
    /// that show; <paramref name="current"/>: the picture exists and holds the last frame.
    /// </summary>
    public FrameDrawing Next(FrameChange change, int calls, bool hasPicture, bool current)
    {
        var spares = change != FrameChange.Whole && calls >= MinimumCalls;
        _stillRun = spares ? _stillRun + 1 : 0;
        _wholeRun = change == FrameChange.Whole ? _wholeRun + 1 : 0;
        if (current && change == FrameChange.Same)
            return _screenShowsPicture && ++_leftOnScreen < RefreshEvery ? FrameDrawing.OnScreen : FrameDrawing.Copy;
        if (current && change == FrameChange.Part) return FrameDrawing.Parts;
        if (hasPicture ? _wholeRun < GiveBackAfter : _stillRun >= MakeAfter) return FrameDrawing.Whole;
        return FrameDrawing.Straight;
    }
}
