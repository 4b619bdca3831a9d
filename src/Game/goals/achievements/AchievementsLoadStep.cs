using _Scripts.Core.Domain;
using _Scripts.Core.Goals.AchievementTracking;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.AchievementTracking;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// The platform achievements in a factory load (frame 49, before the settings panel): the sign-in panel, the list of
/// reported achievements, the model and the controller that reports the open factory's milestones. The settings'
/// achievements row calls <see cref="OpenAchievements"/>, the leaderboard <see cref="OpenSignIn"/>. Publishes itself as the
/// settings' <see cref="global::_Scripts.Entities.FactoryFloor.Settings.ISettingsAchievementsLink"/> and as the <see cref="global::_Scripts.Services.Online.AchievementTracking.IPlatformSignInPanel"/>.
/// </summary>
public sealed class AchievementsLoadStep(
    AbstractAchievementImporter importer,
    IPlatformAchievementsService platform,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    VisibleFeatureFactory visibleFeatures,
    SceneRoot sceneRoot,
    AchievementsConfig config) : IFactoryLoadStep, ISettingsAchievementsLink, IPlatformSignInPanel
{
    /// <summary>Order in frame 49: before the settings panel, which opens these panels.</summary>
    public const int Order = -10;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(ISettingsAchievementsLink), typeof(IPlatformSignInPanel)];

    public McBundle<VisibleModel, PanelController>? SignInPanel { get; private set; }
    public LoginToAchievementsProviderLocalizationView? SignInView { get; private set; }
    public McBundle<VisibleModel, PanelController>? ReportsPanel { get; private set; }
    public AchievementReportsView? ReportsView { get; private set; }
    public AchievementModel? Model { get; private set; }
    public AchievementController? Controller { get; private set; }

    /// <summary>Signed in: the list of reported achievements; signed out: the panel asking to sign in.</summary>
    public void OpenAchievements()
    {
        if (platform.IsSignedIn) ReportsPanel?.Controller.Open();
        else SignInPanel?.Controller.Open();
    }

    /// <summary>The panel asking to sign in to the platform's game services.</summary>
    public void OpenSignIn() => SignInPanel?.Controller.Open();

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        SignInPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        SignInView = LoginToAchievementsProviderPanel.Create(sceneRoot.RootTransform, config.PanelSortingOrder);
        Destroyed(SignInView.SceneObject, d);
        visibleFeatures.SetupCloseVisibleView(SignInView.SceneObject.GetComponent<CloseVisibleView>()!, SignInPanel.Controller);
        SignInPanel.Model.Visible.Subscribe(v => SignInView.SceneObject.SetActive(v)).AddTo(d);
        SignInView.Initialize(d);

        ReportsPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ReportsView = AchievementReportsView.Create(sceneRoot.RootTransform, config.PanelSortingOrder);
        Destroyed(ReportsView.SceneObject, d);
        visibleFeatures.SetupCloseVisibleView(ReportsView.SceneObject.GetComponentsInChildren<CloseVisibleView>(true).First(), ReportsPanel.Controller);
        ReportsView.VisibleModel = ReportsPanel.Model;
        ReportsView.Platform = platform;
        ReportsView.NameOf = id => importer.AchievementOf(id) is { } a ? LocalizationService.GetLocalizedTerm(NameTerm(a)) : id;
        ReportsView.Initialize(d);

        Model = new AchievementModel(importer).AddTo(d);
        var ownerships = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory())
            .Select(f => (Factory: f, Savegame: c.PayloadSavegame.GetFactorySavegame(f)))
            .Where(x => x.Savegame != null)
            .ToDictionary(x => x.Factory, x => (ReadOnlyReactiveProperty<bool>)x.Savegame!.OwnershipSavegame.IsPurchased);
        Controller = new AchievementController(Model, c.Factory, c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots, ownerships, platform).AddTo(d);
        c.Publish<ISettingsAchievementsLink>(this);
        c.Publish<IPlatformSignInPanel>(this);
    }

    /// <summary>The term that names an achievement in the list.</summary>
    public static string NameTerm(Achievements achievement) => "Achievement" + achievement;

    private static void Destroyed(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
