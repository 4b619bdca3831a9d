using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.SceneManagement;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// The loading screen inside the game scene, shown by the factory loading while it builds a factory: the id line,
/// the VIP badge while VIP is owned (or the logo), and each loading step's percentage (computed in 64-bit
/// floating point) with its progress bar. Debug builds add the step's label. A load that stops shows why in a text box of
/// its own above the bar (<see cref="ShowFailure"/>).
/// </summary>
public sealed class FactoryLoadingScreen : AbstractView
{
    public IEventBus? EventBus { get; set; }
    public IBackendPersistence? DeviceAuthentication { get; set; }
    public IBuildInfoProvider? BuildInfoProvider { get; set; }
    public IOwnershipModel? VipOwnershipModel { get; set; }

    public const string FailureTextName = "FailureText";

    public Text PercentageText { get; set; } = null!;
    public Text FailureText { get; set; } = null!;
    public Text IdText { get; set; } = null!;
    public Image ProgressBar { get; set; } = null!;
    public SceneObject Logo { get; set; } = null!;
    public SceneObject VipParent { get; set; } = null!;

    protected override void Setup()
    {
        var bus = EventBus ?? throw new InvalidOperationException("The factory loading screen needs the event bus before it is initialized.");
        var build = BuildInfoProvider ?? throw new InvalidOperationException("The factory loading screen needs the build information before it is initialized.");
        PercentageText.Value = string.Empty;
        FailureText.Value = string.Empty;
        FailureText.SceneObject.SetActive(false);
        ProgressBar.FillAmount = 0;
        IdText.Value = LoadingScreenTexts.IdLine(build, DeviceAuthentication?.MostRecentBackendId.CurrentValue ?? string.Empty);
        VipOwnershipModel?.IsPurchased.Subscribe(vip =>
        {
            VipParent.SetActive(vip);
            Logo.SetActive(!vip);
        }).AddTo(Disposer!);
        bus.Receive<GameLoadingProgressEvent>().Subscribe(e =>
        {
            PercentageText.Value = LoadingScreenTexts.FactoryPercentage(e.Percentage, e.Description, build.IsDebugBuild);
            ProgressBar.FillAmount = (float)e.Percentage;
        }).AddTo(Disposer!);
    }

    /// <summary>Keeps the screen up with <paramref name="message"/> in place of the percentage; the bar stays where the load stopped.</summary>
    public void ShowFailure(string message)
    {
        SceneObject.SetActive(true);
        PercentageText.Value = string.Empty;
        FailureText.Value = message;
        FailureText.SceneObject.SetActive(true);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
