using System.Collections.Concurrent;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Runtime;

/// <summary>
/// The engine's per-game state: playing tweens, animated components, enabled cameras, the input of the frame,
/// the screen size, the text measurer, the sprite atlas, the audio device, the engine log's listeners and the sprite
/// library's log of unknown sprite names. Each
/// <see cref="GameHost"/> owns one; the static names that game code calls (<see cref="Tweens"/>,
/// <see cref="Engine.Input.Input"/>, <see cref="Screen"/>, <see cref="Camera.AllCameras"/>, ...) are facades
/// over <see cref="Current"/>. The current state follows the flow of control: creating a host makes its state
/// current for the code that created it, a host's frames run with its own state current, and disposing the host
/// puts back the state that was current before. So two hosts in one process, two tests running side by side or a
/// restarted game never share these lists. Code that runs with no host gets a state of its own, made on first use.
/// </summary>
public sealed class EngineState
{
    private static readonly AsyncLocal<EngineState?> CurrentSlot = new();

    private IAudioDevice _audioDevice = SilentAudioDevice.Instance;
    private IRenderer _textMeasurer = new NullRenderer();
    private IReadOnlyList<FallbackFont> _fallbackFonts = [];

    public EngineState() { }

    internal EngineState(GameHost host)
    {
        Host = host;
        Random = new Random(SeedOf(host.Clock.GetUtcNow()));
        ScrollFrame = host.Time;
        TextMeasurer = host.Renderer;
    }

    /// <summary>The state the engine's static facades work on in this flow of control.</summary>
    public static EngineState Current => CurrentSlot.Value ??= new EngineState();

    /// <summary>The current state when there is one, without making one.</summary>
    internal static EngineState? Peek => CurrentSlot.Value;

    internal static void MakeCurrent(EngineState? state) => CurrentSlot.Value = state;

    /// <summary>Makes <paramref name="state"/> current until the result is disposed (then the previous one is back).</summary>
    public static Scope Enter(EngineState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var previous = CurrentSlot.Value;
        CurrentSlot.Value = state;
        return new Scope(previous);
    }

    /// <summary>The host that owns this state, or null for a state made without one.</summary>
    public GameHost? Host { get; }

    /// <summary>
    /// The game's shared random generator (<see cref="EngineRandom.Shared"/>): the draws of effects, clouds and ranged
    /// values, and of game code that is given no generator of its own. A host seeds it from the time its clock starts
    /// at, so a run started at a given time (a test, a script's start time) draws the same, and two starts differ.
    /// </summary>
    public Random Random { get; set; } = new(0);

    /// <summary>The seed a host's generator starts from, made of the start time's ticks.</summary>
    public static int SeedOf(DateTimeOffset start) => start.UtcTicks.GetHashCode();

    public TweenSet Tweens { get; } = new();
    public AnimationSet Animation { get; } = new();
    internal List<Camera> Cameras { get; } = new();

    /// <summary>The input that game code reads through <see cref="Engine.Input.Input"/>.</summary>
    public InputState Input { get; set; } = new();

    public int ScreenWidth { get; private set; } = 540;
    public int ScreenHeight { get; private set; } = 960;

    /// <summary>The renderer whose glyph metrics text layout uses; it is told the <see cref="FallbackFonts"/>.</summary>
    public IRenderer TextMeasurer
    {
        get => _textMeasurer;
        set
        {
            _textMeasurer = value ?? throw new ArgumentNullException(nameof(value));
            if (_fallbackFonts.Count > 0) value.UseFallbackFonts(_fallbackFonts);
        }
    }

    /// <summary>
    /// The faces that draw the CJK codepoints, in order of preference (see <see cref="FallbackFont"/>); the game sets
    /// them for its language. Passed on to the host's renderer and the text measurer, which read a face's file only
    /// when a text needs one of its glyphs.
    /// </summary>
    public IReadOnlyList<FallbackFont> FallbackFonts
    {
        get => _fallbackFonts;
        set
        {
            _fallbackFonts = value?.ToArray() ?? throw new ArgumentNullException(nameof(value));
            Host?.Renderer.UseFallbackFonts(_fallbackFonts);
            if (!ReferenceEquals(_textMeasurer, Host?.Renderer)) _textMeasurer.UseFallbackFonts(_fallbackFonts);
        }
    }

    /// <summary>The pictures that the sprite library hands out by name before its drawn shapes; null for none.</summary>
    public SpriteAtlas? SpriteAtlas { get; set; }

    /// <summary>The frame time scroll views glide with.</summary>
    public FrameTime ScrollFrame { get; set; } = new();

    public IAudioDevice AudioDevice
    {
        get => _audioDevice;
        set => _audioDevice = value ?? SilentAudioDevice.Instance;
    }

    /// <summary>The sorting layers in drawing order.</summary>
    internal string[] SortingLayers { get; set; } = [Engine.Rendering.SortingLayers.Default];

    /// <summary>Whether warnings and errors of the engine log also go to standard error.</summary>
    public bool LogToStandardError { get; set; } = true;

    /// <summary>Listeners of the engine log.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Where the sprite library's one line per unknown sprite name goes; the engine log unless replaced.</summary>
    public Action<string> SpriteLibraryLog { get; set; } = message => EngineLog.Warning(message);

    /// <summary>The unknown sprite names this game has already reported.</summary>
    internal ConcurrentDictionary<string, bool> ReportedSpriteNames { get; } = new(StringComparer.Ordinal);

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    internal void RaiseLogged(LogEntry entry) => Logged?.Invoke(entry);

    /// <summary>Advances the tweens, then every registered emitter, animator, skeleton and audio source.</summary>
    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        Tweens.Update(deltaTime, unscaledDeltaTime);
        Animation.Advance(deltaTime, unscaledDeltaTime);
    }

    /// <summary>Forgets every animated registration and kills every tween.</summary>
    public void ResetAnimation()
    {
        Animation.Clear();
        Tweens.KillAll();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly EngineState? _previous;

        internal Scope(EngineState? previous) => _previous = previous;

        public void Dispose() => CurrentSlot.Value = _previous;
    }
}
