using System.Diagnostics;
using Engine.Runtime;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Runs the game in a resizable Raylib window in real time at the target frame rate. Escape does not close
/// the window (it is the game's back key); the close button asks the host to quit. Minimising the window or
/// moving the focus elsewhere puts the application in pause: the game's frames stop (only the last picture is
/// drawn again) until the window is back, and the clock's wall time then catches up with the real time while
/// pending timers keep their remaining time. The sound card is opened when there is one (else the game stays
/// silent), once the first picture is on screen, so probing it does not hold the first picture back; until then the
/// game is silent, and its sound sources move to the card at their next use. Frames that draw nothing but the window's
/// clear are not presented until the first that does: the window's first picture is the game's. The sprite atlas's
/// image starts decoding on a worker thread at the first frame (see <see cref="RaylibRenderer.PreloadImage"/>); its
/// pictures are left out of the frames drawn before it is decoded. Input sources and other per-frame work
/// register with <see cref="GameHost.AddHook"/>. The frames keep to the target rate by sleeping (<see cref="FramePacer"/>)
/// after each is on screen, so the input the next frame reads was taken before that sleep.
/// </summary>
public sealed class DesktopHost : GameHost
{
    private readonly DesktopHostOptions _options;
    private readonly Stopwatch _realtime = new();
    private readonly FramePacer _pacer = new();
    private readonly DateTimeOffset _startUtc;
    private int _appliedFrameRate = -1;
    private int _framesPresented;
    private bool _pictureShown;
    private int _blankFrames;
    private bool _focused;
    private bool _wasFocused;
    private bool _wasMinimised;
    private bool _windowOpen;
    private RaylibAudioDevice? _audio;
    private bool _audioOpened;

    private const int MaxUnpacedBlankFrames = 30;

    public override Clipboard Clipboard { get; } = new RaylibClipboard();

    public DesktopHost(DesktopHostOptions? options = null)
        : this(options ?? new DesktopHostOptions(), FrameClock.MachineUtcNow()) { }

    private DesktopHost(DesktopHostOptions options, DateTimeOffset now)
        : base(new RaylibRenderer(), WithStart(options.Host, now))
    {
        _options = options;
        _startUtc = options.Host.StartUtc ?? now;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            // The base class already made this host current; put the previous one back.
            base.Dispose();
            throw new InvalidOperationException("The game window could not be opened (is a display available?).");
        }
        _windowOpen = true;
        Raylib.SetWindowMinSize(Math.Max(1, options.Width / 2), Math.Max(1, options.Height / 2));
        Raylib.SetExitKey(KeyboardKey.Null);
        _focused = Raylib.IsWindowFocused();
        AddHook(FramePhase.Render, () => Renderer.Clear(Color.Black), int.MinValue);
        _realtime.Start();
    }

    /// <summary>Where the loop's time went in the frame last put on screen (read it in <see cref="DesktopHostOptions.FramePresented"/>).</summary>
    public DesktopFrameTimes LoopTimes { get; } = new();

    // The processor time since the last reading, which moves on to now; 0 without a clock.
    private static long CpuSince(Func<long>? clock, ref long at)
    {
        if (clock == null) return 0;
        var now = clock();
        var since = now - at;
        at = now;
        return since;
    }

    /// <summary>Where the last screenshot went, once written.</summary>
    public string? ScreenshotWritten { get; private set; }

    public override void Run(int? frameLimit = null)
    {
        var last = _realtime.Elapsed;
        var times = LoopTimes;
        var at = Stopwatch.GetTimestamp();
        for (var frame = 0; (frameLimit == null || frame < frameLimit) && !TakePostedQuit(); frame++)
        {
            if (Raylib.WindowShouldClose())
            {
                RequestQuit();
                break;
            }
            ApplyTargetFrameRate();
            UpdatePause();
            var now = _realtime.Elapsed;
            var delta = now - last;
            last = now;
            if (delta > _options.MaximumDeltaTime) delta = _options.MaximumDeltaTime;

            var drawing = Renderer as RaylibRenderer;
            // The sprite atlas is decoded on a worker thread from the first frame on; its pictures show once it is
            // (the loading screen does not wait for it).
            if (!_pictureShown && State.SpriteAtlas is { } atlas) drawing?.PreloadImage(atlas.ImagePath);
            Raylib.BeginDrawing();
            drawing?.BeginFrame();
            var cpu = times.CpuClock;
            var cpuAt = cpu?.Invoke() ?? 0;
            var ran = Stopwatch.GetTimestamp();
            times.PreludeTicks = ran - at;
            if (Application.IsPaused) RunPhase(FramePhase.Render);
            else RunFrame(delta);
            at = Stopwatch.GetTimestamp();
            times.FrameTicks = at - ran;
            times.FrameCpuMicros = CpuSince(cpu, ref cpuAt);
            var lastFrame = QuitRequested || (frameLimit != null && frame == frameLimit - 1);
            var screenshot = lastFrame && _options.ScreenshotPath != null;
            // Until the game draws something, its frames are not put on screen and not paced: the window's first
            // picture is the game's own (the loading screen), never an empty window, and it comes as soon as it is drawn.
            var blank = !_pictureShown && !screenshot && drawing is { FrameIsBlank: true };
            // The screenshot reads the frame from the screen's drawing buffer: the frame must be put there.
            if (screenshot) drawing?.ScreenMayBeStale();
            var present = (drawing?.EndFrame() ?? true) && !blank;
            var ended = Stopwatch.GetTimestamp();
            times.EndFrameTicks = ended - at;
            times.EndFrameCpuMicros = CpuSince(cpu, ref cpuAt);
            if (screenshot) WriteScreenshot(_options.ScreenshotPath!);
            // A frame that repeats what the screen shows is not presented: only the input is read, as Raylib's end of
            // drawing would after its swap.
            if (present) Raylib.EndDrawing();
            else Raylib.PollInputEvents();
            at = Stopwatch.GetTimestamp();
            times.PresentTicks = at - ended;
            times.PresentCpuMicros = CpuSince(cpu, ref cpuAt);
            times.Presented = present;
            _options.FramePresented?.Invoke(++_framesPresented);
            if (!blank && !_pictureShown)
            {
                _pictureShown = true;
                _options.FirstPictureShown?.Invoke();
            }
            // A few blank frames go unpaced (the scenes that draw the first picture load over them); should the game
            // draw nothing for longer, the frames keep to the rate as ever.
            var paced = Stopwatch.GetTimestamp();
            if (!blank || ++_blankFrames > MaxUnpacedBlankFrames) _pacer.FrameDone();
            at = Stopwatch.GetTimestamp();
            times.PaceTicks = at - paced;
            if (!_audioOpened && _pictureShown) OpenAudio();

            FollowWallClock();
            var tail = Stopwatch.GetTimestamp();
            times.TailTicks = tail - at;
            at = tail;
        }
    }

    private void OpenAudio()
    {
        _audioOpened = true;
        if (!_options.Audio) return;
        _audio = RaylibAudioDevice.TryOpen();
        if (_audio != null) State.AudioDevice = _audio;
    }

    protected override double ReadRealtimeSinceStartup() => _realtime.Elapsed.TotalSeconds;

    public override void Dispose()
    {
        base.Dispose();
        if (ReferenceEquals(State.AudioDevice, _audio)) State.AudioDevice = Engine.Audio.SilentAudioDevice.Instance;
        _audio?.Dispose();
        _audio = null;
        if (!_windowOpen) return;
        _windowOpen = false;
        // Font textures belong to the window's graphics context: free them before it closes.
        (Renderer as IDisposable)?.Dispose();
        Raylib.CloseWindow();
    }

    private void ApplyTargetFrameRate()
    {
        var fps = Time.TargetFrameRate;
        if (fps == _appliedFrameRate) return;
        _appliedFrameRate = fps;
        // The host keeps the rate itself (see FramePacer): Raylib's own wait spins on the clock.
        Raylib.SetTargetFPS(0);
        _pacer.TargetFrameRate = Math.Max(0, fps);
    }

    private void UpdatePause()
    {
        var focused = Raylib.IsWindowFocused();
        var minimised = Raylib.IsWindowMinimized();
        // A window that never had the focus (a virtual display without a window manager) does not count as paused.
        if (focused) _focused = true;
        var paused = minimised || (_focused && !focused);
        // The window system may have dropped the window's pixels while it was covered or minimised.
        if (focused != _wasFocused || minimised != _wasMinimised) (Renderer as RaylibRenderer)?.ScreenMayBeStale();
        _wasFocused = focused;
        _wasMinimised = minimised;
        if (paused != Application.IsPaused) NotifyPause(paused);
    }

    private void FollowWallClock()
    {
        var expected = _startUtc + _realtime.Elapsed;
        var drift = Clock.GetUtcNow() - expected;
        if (drift.Duration() > TimeSpan.FromSeconds(1)) Clock.SetUtcNow(expected);
    }

    private void WriteScreenshot(string path) => ScreenshotWritten = WindowScreenshot.Write(path, Renderer as RaylibRenderer);

    private static GameHostOptions WithStart(GameHostOptions options, DateTimeOffset now) =>
        options.StartUtc != null ? options : options with { StartUtc = now };
}
