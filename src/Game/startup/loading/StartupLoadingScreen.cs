/*
 * Builds the startup loading UI in code and keeps it current from event-bus messages. The
 * constructor checks its dependencies and creates the objects, so the public parts exist before
 * Initialize runs; Initialize then fills in the one-time content and starts two subscriptions. One
 * is a clock-driven dot animation, the other writes loading progress. Both write the same
 * PercentageText and ProgressBar, which is why the animation has to end at the first progress
 * event. Dispose ends both subscriptions and leaves the built objects alone.
 */
using System.Numerics;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Vip;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.SceneManagement;
using Engine;
using Engine.Injection;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// The content of the <c>LoadingScreen</c> scene, over everything else: the logo (or the VIP badge for
/// subscribers, decided once), a spinner, the loading text with its progress bar and the support id line. Until
/// the first loading progress or a failed save-game load it writes "Loading" with zero to three dots, one step a
/// second, at 1 % fill; then each progress message shows its percentage. On screens narrower than 9:16 the
/// canvas gets a taller reference height, once.
/// </summary>
public sealed class StartupLoadingScreen : IInitializable, IDisposable
{
    /// <summary>
    /// A share from 0 to 1, not a percentage: 0.01 of the 760-unit bar is 7.6 units.
    /// </summary>
    public const float InitialPercentage = 0.01f;
    public const int MaxDotCount = 3;
    public static readonly TimeSpan DotInterval = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Width divided by height of a 9:16 screen: 9 / 16 = 0.5625.
    /// </summary>
    private const float PortraitAspect = 0.5625f;

    private readonly CompositeDisposable _disposer = new();
    private readonly Scene _scene;
    private readonly GameHost _host;
    private readonly IEventBus _eventBus;
    private readonly IBuildInfoProvider _buildInfo;
    private readonly IBackendPersistence _backendPersistence;
    private readonly IVipSubscriptionState _vip;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Number of dots the next tick will write, from 0 to MaxDotCount.
    /// </summary>
    private int _currentDotCount;
    /// <summary>
    /// Guards against scaling twice: MatchCanvas multiplies the current reference height, so a
    /// second pass would enlarge it again.
    /// </summary>
    private bool _canvasMatched;

    public StartupLoadingScreen(Scene scene, GameHost host, IEventBus eventBus, IBuildInfoProvider buildInfo, IBackendPersistence backendPersistence,
        IVipSubscriptionState vip, TimeProvider clock, UiSystem ui)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
        _backendPersistence = backendPersistence ?? throw new ArgumentNullException(nameof(backendPersistence));
        _vip = vip ?? throw new ArgumentNullException(nameof(vip));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // The screen is drawn and fed input by the game's one UI system.
        ArgumentNullException.ThrowIfNull(ui);
        // The screen's objects exist with the context, so the scene's initializer can take the spinner.
        Build();
    }

    /// <summary>
    /// These parts are null only until Build has run inside the constructor, so code that holds a
    /// finished screen needs no null check.
    /// </summary>
    public Text PercentageText { get; private set; } = null!;
    public Text IdText { get; private set; } = null!;
    public Image ProgressBar { get; private set; } = null!;
    public Text Logo { get; private set; } = null!;
    public SceneObject VipParent { get; private set; } = null!;
    public LoadingSpinner Spinner { get; private set; } = null!;
    public CanvasScaler Scaler { get; private set; } = null!;

    public void Initialize()
    {
        PercentageText.Value = string.Empty;
        ProgressBar.FillAmount = 0;

        // Logo and VipParent are placed at the same anchor, so exactly one of them is switched on
        // here; with both active they would overlap.
        var vip = _vip.VipOwnership.IsPurchased.CurrentValue;
        VipParent.SetActive(vip);
        Logo.SceneObject.SetActive(!vip);

        // The id is a snapshot: a backend id that arrives later does not change this line.
        IdText.Value = LoadingScreenTexts.IdLine(_buildInfo, _backendPersistence.MostRecentBackendId.CurrentValue);
        MatchCanvas();

        // Either event ends the animation. A progress event also brings real values through the
        // subscription below, while a failed save-game load leaves the last dots and the small
        // fill standing until progress arrives.
        var stopDots = Observable.Merge(
            _eventBus.Receive<GameLoadingProgressEvent>().Select(_ => Unit.Default),
            _eventBus.Receive<SavegameLoadingFailedEvent>().Select(_ => Unit.Default)).Take(1);
        // A due time of zero makes the first tick come without the one-second wait. Without
        // TakeUntil, a later tick would overwrite the percentage with dots and pull the bar back
        // to InitialPercentage.
        Observable.Timer(TimeSpan.Zero, DotInterval, _clock).TakeUntil(stopDots).Subscribe(_ => ShowDots()).AddTo(_disposer);
        _eventBus.Receive<GameLoadingProgressEvent>().Subscribe(e =>
        {
            // The text helper gets the description and the debug flag to form the line; the bar
            // takes the raw share, so 0.5 fills half of it.
            PercentageText.Value = LoadingScreenTexts.StartupPercentage(e.Percentage, e.Description, _buildInfo.IsDebugBuild);
            ProgressBar.FillAmount = (float)e.Percentage;
        }).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Writes first and counts afterwards, so the first five ticks show 0, 1, 2, 3 and 0 dots.
    /// </summary>
    private void ShowDots()
    {
        PercentageText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Loading) + new string('.', _currentDotCount);
        ProgressBar.FillAmount = InitialPercentage;
        _currentDotCount = _currentDotCount >= MaxDotCount ? 0 : _currentDotCount + 1;
    }

    /// <summary>
    /// Keeps the reference width and scales the reference height by PortraitAspect over the real
    /// aspect. A 1080 x 2400 screen has aspect 0.45, so the factor is 0.5625 / 0.45 = 1.25 and the
    /// height grows by a quarter; 1080 x 1920 gives exactly 1 and nothing changes.
    /// </summary>
    private void MatchCanvas()
    {
        var width = (float)_host.Renderer.Width;
        var height = (float)_host.Renderer.Height;
        // A zero height would break the division and a zero width would give an infinite factor,
        // so without a real size the canvas stays as it is and _canvasMatched stays false.
        if (width <= 0 || height <= 0) return;
        var heightIncreaseFactor = PortraitAspect / (width / height);
        if (heightIncreaseFactor <= 1f || _canvasMatched) return;
        Scaler.ReferenceResolution = new Vector2(Scaler.ReferenceResolution.X, Scaler.ReferenceResolution.Y * heightIncreaseFactor);
        _canvasMatched = true;
    }

    /// <summary>
    /// Needs _host and _scene to be assigned already, so the constructor calls it last.
    /// </summary>
    private void Build()
    {
        var config = _host.Assets.LoadConfig<StartScreenConfig>(StartScreenConfig.ResourcePath);
        // A colour that cannot be parsed falls back to a fixed one, so a bad config value does not
        // stop the screen from being built.
        var background = Color.TryParseHex(config.BackgroundColor, out var b) ? b : SpriteLibrary.Blue;
        var accent = Color.TryParseHex(config.AccentColor, out var a) ? a : SpriteLibrary.Gold;
        var ink = Color.TryParseHex(config.TextColor, out var t) ? t : Color.White;

        var canvas = UiBuilder.CreateCanvas("LoadingScreen", sortingOrder: 1000, scene: _scene);
        canvas.RectTransform.Stretch();
        Scaler = canvas.SceneObject.GetComponent<CanvasScaler>()!;
        var root = canvas.SceneObject;

        RectTransform.Create("Background", root).Stretch().SceneObject.AddComponent<Image>().Color = background;

        Logo = UiBuilder.CreateText(root, "Logo", config.Title, 120, new Vector2(1000, 200), ink, Engine.UI.TextAnchor.MiddleCenter);
        Logo.FontStyle = FontStyle.Bold;
        Logo.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.7f), new Vector2(1000, 200));

        VipParent = RectTransform.Create("VipParent", root).Place(new(0.5f, 0.7f), new Vector2(260, 260)).SceneObject;
        UiBuilder.CreateImage(VipParent, "VipBadge", new Vector2(240, 240), SpriteLibrary.Gold, "VipBadgeGold");

        var spinner = UiBuilder.CreateImage(root, "Spinner", new Vector2(140, 140), ink, "SpinnerReroll");
        spinner.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.45f), new Vector2(140, 140));
        Spinner = spinner.SceneObject.AddComponent<LoadingSpinner>();

        // The track is the background colour blended 35 % towards black, so it follows the
        // configured colour.
        var bar = UiBuilder.CreateImage(root, "ProgressBarBackground", new Vector2(760, 48), Color.Lerp(background, Color.Black, 0.35f));
        bar.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.3f), new Vector2(760, 48));
        // The fill is a child stretched over the track; the Filled type with the horizontal method
        // is what makes FillAmount show as a width.
        ProgressBar = UiBuilder.CreateImage(bar.SceneObject, "ProgressBar", new Vector2(760, 48), accent);
        ProgressBar.SceneObject.GetComponent<RectTransform>()!.Stretch();
        ProgressBar.Type = ImageType.Filled;
        ProgressBar.FillMethod = FillMethod.Horizontal;

        PercentageText = UiBuilder.CreateText(root, "LoadingText", string.Empty, 56, new Vector2(900, 90), ink, Engine.UI.TextAnchor.MiddleCenter);
        // Uses the bar's anchor (0.5, 0.3) plus an offset of 80, so a change to the bar's anchor
        // has to be repeated here to keep the two together.
        PercentageText.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.3f), new Vector2(900, 90), new Vector2(0, 80));

        IdText = UiBuilder.CreateText(root, "IdText", string.Empty, 30, new Vector2(1000, 60), ink, Engine.UI.TextAnchor.MiddleCenter);
        IdText.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0f), new Vector2(1000, 60), new Vector2(0, 60));
    }
}
