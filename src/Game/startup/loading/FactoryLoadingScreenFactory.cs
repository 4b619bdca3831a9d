/*
 * Builds the factory loading screen's object tree in code and connects the view that drives it.
 * SetupFactoryLoadingScreen has Build create the objects, ties their destruction to the scene,
 * hands the view its services and only then initializes it. Each call makes a new screen; the
 * configuration is the one thing kept from one call to the next.
 */
using System.Numerics;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// Makes the game scene's factory loading screen, set up and under the scene root; the caller shows it at the
/// start of a factory load and hides it when the factory is ready. The screen goes with the scene's disposer.
/// </summary>
public sealed class FactoryLoadingScreenFactory : AbstractFactory, IFactory
{
    private readonly IEventBus _eventBus;
    private readonly IBuildInfoProvider _buildInfo;
    private readonly IBackendPersistence _backendPersistence;
    private readonly SceneRoot _sceneRoot;
    private readonly AssetLoader _assets;
    /// <summary>
    /// Stays null until the first Build loads it; later screens reuse the same instance.
    /// </summary>
    private StartScreenConfig? _config;

    public FactoryLoadingScreenFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus,
        IBuildInfoProvider buildInfo, IBackendPersistence backendPersistence, SceneRoot sceneRoot, AssetLoader assets)
        : base(sceneDisposalService, currentScene)
    {
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
        _backendPersistence = backendPersistence ?? throw new ArgumentNullException(nameof(backendPersistence));
        _sceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Only raises the flag: nothing is prepared here, as the configuration waits for the first
    /// Build.
    /// </summary>
    public void Initialize() => IsInitialized = true;

    public FactoryLoadingScreen SetupFactoryLoadingScreen(IOwnershipModel vipOwnershipModel)
    {
        ArgumentNullException.ThrowIfNull(vipOwnershipModel);
        var screen = Build();
        // Registered before the view is initialized, so the objects still go with the scene if
        // that step throws. The check covers an object that was destroyed earlier by other means.
        AddToScene(Disposable.Create(() =>
        {
            if (!screen.SceneObject.IsDestroyed) SceneObject.Destroy(screen.SceneObject);
        }));
        // The view's Setup throws without the event bus or the build information, so these
        // assignments must stay ahead of Initialize.
        screen.EventBus = _eventBus;
        screen.DeviceAuthentication = _backendPersistence;
        screen.BuildInfoProvider = _buildInfo;
        screen.VipOwnershipModel = vipOwnershipModel;
        screen.Initialize(SceneDisposer);
        return screen;
    }

    private FactoryLoadingScreen Build()
    {
        _config ??= _assets.LoadConfig<StartScreenConfig>(StartScreenConfig.ResourcePath);
        // A colour that does not parse falls back to a default here, whereas
        // PlaceholderStartScreen throws a FormatException for the same setting.
        var background = Color.TryParseHex(_config.BackgroundColor, out var b) ? b : SpriteLibrary.Blue;
        var accent = Color.TryParseHex(_config.AccentColor, out var a) ? a : SpriteLibrary.Gold;
        var ink = Color.TryParseHex(_config.TextColor, out var t) ? t : Color.White;

        var canvasObject = _sceneRoot.SceneObject.AddChild("FactoryLoadingScreen");
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 900;
        canvas.OverrideSorting = true;
        canvasObject.AddComponent<CanvasScaler>();
        RectTransform.Create("Background", canvasObject).Stretch().SceneObject.AddComponent<Image>().Color = background;

        var logo = UiBuilder.CreateText(canvasObject, "Logo", _config.Title, 120, new Vector2(1000, 200), ink, TextAnchor.MiddleCenter);
        logo.FontStyle = FontStyle.Bold;
        logo.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.7f), new Vector2(1000, 200));
        // The badge takes the logo's anchor because the view shows one or the other, depending on
        // whether VIP is owned.
        var vip = RectTransform.Create("VipParent", canvasObject).Place(new(0.5f, 0.7f), new Vector2(260, 260)).SceneObject;
        UiBuilder.CreateImage(vip, "VipBadge", new Vector2(240, 240), SpriteLibrary.Gold, "VipBadgeGold");

        var bar = UiBuilder.CreateImage(canvasObject, "ProgressBarBackground", new Vector2(760, 48), Color.Lerp(background, Color.Black, 0.35f));
        bar.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.3f), new Vector2(760, 48));
        var fill = UiBuilder.CreateImage(bar.SceneObject, "ProgressBar", new Vector2(760, 48), accent);
        fill.SceneObject.GetComponent<RectTransform>()!.Stretch();
        // Progress shows through FillAmount rather than by resizing: the image keeps its full
        // width, and 0.25 fills 190 of the 760 units from one side.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var percentage = UiBuilder.CreateText(canvasObject, "PercentageText", string.Empty, 56, new Vector2(900, 90), ink, TextAnchor.MiddleCenter);
        // The percentage and the failure text use the bar's own anchor, raised by 80 and 210
        // units, so a bar that moves needs all three anchors changed together.
        percentage.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.3f), new Vector2(900, 90), new Vector2(0, 80));
        // Why a load stopped: a box of its own above the bar, with room for a few lines, so the message never covers the bar.
        var failure = UiBuilder.CreateText(canvasObject, FactoryLoadingScreen.FailureTextName, string.Empty, 40, new Vector2(900, 300), ink, TextAnchor.LowerCenter);
        failure.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0.3f), new Vector2(900, 300), new Vector2(0, 210));
        // A message too long for the box is cut with an ellipsis instead of running out of it.
        failure.Overflow = TextOverflow.Ellipsis;
        failure.SceneObject.SetActive(false);
        var id = UiBuilder.CreateText(canvasObject, "IdText", string.Empty, 30, new Vector2(1000, 60), ink, TextAnchor.MiddleCenter);
        id.SceneObject.GetComponent<RectTransform>()!.Place(new(0.5f, 0f), new Vector2(1000, 60), new Vector2(0, 60));

        // Added once all the parts exist. The view declares them non-null without checking, and
        // its Setup uses them at once, so a part left unassigned here would fail there with a null
        // reference.
        var screen = canvasObject.AddComponent<FactoryLoadingScreen>();
        screen.PercentageText = percentage;
        screen.FailureText = failure;
        screen.IdText = id;
        screen.ProgressBar = fill;
        screen.Logo = logo.SceneObject;
        screen.VipParent = vip;
        return screen;
    }
}
