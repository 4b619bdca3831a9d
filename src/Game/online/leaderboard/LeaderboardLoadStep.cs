using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.AchievementTracking;
using R3;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>
/// The platform leaderboard in a factory load (frame 49, after the achievements, before the settings panel): the
/// controller that keeps the score over the slots and ownership of every regular factory, and the leaderboard panel
/// that the settings' leaderboard row opens through <see cref="OpenLeaderboard"/>. Publishes itself as the settings'
/// <see cref="global::_Scripts.Entities.FactoryFloor.Settings.ISettingsLeaderboardLink"/>.
/// </summary>
public sealed class LeaderboardLoadStep(
    IPlatformLeaderboardService platform,
    IDebugService debug,
    SettingsConfig settings,
    AchievementsConfig achievementsConfig,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    VisibleFeatureFactory visibleFeatures,
    SceneRoot sceneRoot) : IFactoryLoadStep, ISettingsLeaderboardLink
{
    /// <summary>Order in frame 49: after the achievements (whose sign-in panel it opens), before the settings panel.</summary>
    public const int Order = -5;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(ISettingsLeaderboardLink)];

    public LeaderboardController? Controller { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public PlatformLeaderboardView? View { get; private set; }

    private Action? _openSignIn;

    /// <summary>Signed in: the leaderboard's list; signed out: the panel asking to sign in.</summary>
    public void OpenLeaderboard()
    {
        if (platform.IsSignedIn) Panel?.Controller.Open();
        else _openSignIn?.Invoke();
    }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var factories = c.Get<FactorySwitching>();
        Controller = new LeaderboardController(factories.Slots.ToDictionary(p => p.Key, p => p.Value),
            factories.Ownerships.ToDictionary(p => p.Key, p => p.Value), platform, settings.LeaderboardId, debug.IsDebugBuild).AddTo(d);

        Panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        View = PlatformLeaderboardView.Create(sceneRoot.RootTransform, achievementsConfig.PanelSortingOrder);
        Disposable.Create(() => { if (!View.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(View.SceneObject); }).AddTo(d);
        visibleFeatures.SetupCloseVisibleView(View.SceneObject.GetComponentsInChildren<CloseVisibleView>(true).First(), Panel.Controller);
        View.VisibleModel = Panel.Model;
        View.Platform = platform;
        View.LeaderboardId = settings.LeaderboardId;
        View.Initialize(d);
        _openSignIn = c.Find<IPlatformSignInPanel>() is { } signIn ? signIn.OpenSignIn : null;
        c.Publish<ISettingsLeaderboardLink>(this);
    }
}
