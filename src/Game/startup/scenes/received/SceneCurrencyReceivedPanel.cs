using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Services.Startup.SceneInstallers.Received;

/// <summary>
/// The received-currency pop-ups of a scene, both over the same view: the one of a store bundle that pays currencies
/// or a recipe upgrade, and the banner of a trophy offer's currencies, shown once the trophy-successful panel is
/// closed. Each shows for a few seconds what arrived while the scene is current; the pop-up's controller serves the
/// scene that builds it, so it shows where the purchase was made. A view is made the first time its pop-up opens,
/// which most visits never see. The scene's tutorial arrows, drawn above the pop-ups, hide while one shows.
/// </summary>
public sealed class SceneCurrencyReceivedPanel(VisibleFactory visibles, PanelFactory panels, PanelSystemModel panelSystem, IEventBus eventBus, ISceneManagementService scenes,
    TimeProvider clock, RewardsReceivedConfig config, Scenes scene, SceneRoot sceneRoot, EventSeasonSelectorModel? selector = null, TutorialFactory? tutorials = null) : ICurrencyReceivedPanel
{
    public const string TrophyOfferBannerName = "Trophy Offer Rewards Banner";

    public CurrencyReceivedViewController? Controller { get; private set; }

    /// <summary>The pop-up's view, once it has opened.</summary>
    public CurrencyReceivedView? View { get; private set; }

    public TrophyOfferRewardBannerController? TrophyOfferBanner { get; private set; }

    /// <summary>The trophy offer banner's view, once it has opened.</summary>
    public CurrencyReceivedView? TrophyOfferBannerView { get; private set; }

    /// <summary>The pop-up of purchases paying currencies.</summary>
    public CurrencyReceivedViewController Build(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var visible = visibles.CreateVisibleMcBundle(stackable: true);
        tutorials?.HideArrowsWhile(visible.Model.Visible, disposer);
        var model = new CurrencyReceivedViewModel().AddTo(disposer);
        var controller = Controller = new CurrencyReceivedViewController(model, visible.Controller, () => scenes.CurrentScene, scene, clock, eventBus).AddTo(disposer);
        View = null;
        ViewOnFirstOpen(CurrencyReceivedTemplates.PanelName, model, visible, view => View = view, disposer);
        Disposable.Create(() => View = null).AddTo(disposer);
        return controller;
    }

    /// <summary>
    /// The banner of a trophy offer's currencies, shown after <paramref name="trophySuccessful"/> closes; without it
    /// (a scene that shows no trophy-successful panel) the banner shows as soon as the offer completes.
    /// </summary>
    public TrophyOfferRewardBannerController BuildTrophyOfferBanner(IVisibleModel? trophySuccessful, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        trophySuccessful ??= panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true).Model;
        var visible = visibles.CreateVisibleMcBundle(stackable: true);
        tutorials?.HideArrowsWhile(visible.Model.Visible, disposer);
        var model = new CurrencyReceivedViewModel().AddTo(disposer);
        var banner = TrophyOfferBanner = new TrophyOfferRewardBannerController(model, visible.Controller, trophySuccessful, clock, eventBus).AddTo(disposer);
        TrophyOfferBannerView = null;
        ViewOnFirstOpen(TrophyOfferBannerName, model, visible, view => TrophyOfferBannerView = view, disposer);
        Disposable.Create(() => TrophyOfferBannerView = null).AddTo(disposer);
        return banner;
    }

    IRewardsReceivedController ICurrencyReceivedPanel.BuildTrophyOfferBanner(IVisibleModel? trophySuccessful, CompositeDisposable disposer) =>
        BuildTrophyOfferBanner(trophySuccessful, disposer);

    private void ViewOnFirstOpen(string name, CurrencyReceivedViewModel model, McBundle<VisibleModel, VisibleController> visible, Action<CurrencyReceivedView> made,
        CompositeDisposable disposer)
    {
        // Made before the visible view hears of the first opening, so it shows at once.
        visible.Model.Visible.Where(v => v).Take(1).Subscribe(_ =>
        {
            var view = new Template<CurrencyReceivedView>(name, r => CurrencyReceivedTemplates.Build(r, config.CurrencyReceivedSortingOrder)).Instantiate(sceneRoot.RootTransform);
            view.Model = model;
            if (selector != null) view.CurrentEventSeasonTheme = () => selector.CurrentEventSeasonTheme.CurrentValue;
            view.Initialize(disposer);
            visibles.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), visible.Model, visible.Controller);
            made(view);
        }).AddTo(disposer);
    }
}
