using System.Numerics;
using _Scripts.Entities.Startup;
using _Scripts.Services.BuildInfo;
using _Scripts.Services.EventBus;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// The game scene's factory loading screen, over the floor: a progress bar filled with each
/// <see cref="GameLoadingProgressEvent"/>'s share and its whole percent. Shown when a factory load starts, hidden
/// just before the factory is announced. When a load fails it stays up and says so instead of the percentage, so
/// the player never plays a half-built factory.
/// </summary>
public sealed class FactoryLoadingScreenView : IDisposable
{
    public const string CanvasName = "Factory Loading Screen";
    public const string FailedTermKey = "FactoryLoadFailed";

    private readonly CompositeDisposable _disposer = new();
    private readonly IBuildInfoProvider? _buildInfo;

    public FactoryLoadingScreenView(Scene scene, IEventBus eventBus, IBuildInfoProvider? buildInfo = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(eventBus);
        _buildInfo = buildInfo;
        var canvas = UiBuilder.CreateCanvas(CanvasName, sortingOrder: 900, scene: scene);
        canvas.RectTransform.Stretch();
        Root = canvas.SceneObject;
        var background = UiBuilder.CreateImage(Root, "Background", new Vector2(1080, 1920), SpriteLibrary.Blue);
        background.RectTransform.Stretch();
        var bar = UiBuilder.CreateImage(Root, "Progress Bar Background", new Vector2(760, 48), SpriteLibrary.Ink);
        bar.RectTransform.Place(new(0.5f, 0.3f), new Vector2(760, 48));
        ProgressBar = UiBuilder.CreateImage(bar.SceneObject, "Progress Bar", new Vector2(760, 48), SpriteLibrary.Gold);
        ProgressBar.RectTransform.Stretch();
        ProgressBar.Type = ImageType.Filled;
        ProgressBar.FillMethod = FillMethod.Horizontal;
        Percentage = UiBuilder.CreateText(Root, "Percentage", "", 44, new Vector2(1000, 120), Color.White, TextAnchor.MiddleCenter);
        Percentage.RectTransform.Place(new(0.5f, 0.36f), new Vector2(1000, 120));
        Root.SetActive(false);
        Disposable.Create(() => { if (!Root.IsDestroyed) SceneObject.Destroy(Root); }).AddTo(_disposer);
        eventBus.Receive<GameLoadingProgressEvent>().Subscribe(e =>
        {
            LastProgress = e;
            ProgressBar.FillAmount = (float)e.Percentage;
            Percentage.Value = LoadingScreenTexts.FactoryPercentage(e.Percentage, e.Description, _buildInfo?.IsDebugBuild ?? false);
        }).AddTo(_disposer);
    }

    public SceneObject Root { get; }
    public Image ProgressBar { get; }
    public Text Percentage { get; }
    public GameLoadingProgressEvent? LastProgress { get; private set; }
    public Exception? Error { get; private set; }
    public bool IsShown => Root.ActiveSelf;

    public void Show()
    {
        Error = null;
        ProgressBar.FillAmount = 0;
        Percentage.Value = string.Empty;
        Root.Transform.SetAsLastSibling();
        Root.SetActive(true);
    }

    public void Hide() => Root.SetActive(false);

    /// <summary>Keeps the screen up with the failure's message in place of the percentage.</summary>
    public void ShowError(Exception error)
    {
        Error = error;
        Root.SetActive(true);
        string text;
        try
        {
            text = LocalizationService.GetLocalizedTerm(FailedTermKey);
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException)
        {
            text = string.Empty;
        }
        Percentage.Value = text;
    }

    public void Dispose() => _disposer.Dispose();
}
