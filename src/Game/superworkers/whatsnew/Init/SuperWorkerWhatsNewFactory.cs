using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Workers.Roster;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.WhatsNew.Init;

/// <summary>Builds the what's-new panel over the scene and hands it what its claim pays with.</summary>
public sealed class SuperWorkerWhatsNewFactory : AbstractViewFactory
{
    private readonly SuperWorkerWhatsNewConfig _config;
    private readonly ICurrencyController _superCashController;
    private readonly IBackButtonService? _backButtonService;

    public SuperWorkerWhatsNewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        SuperWorkerWhatsNewConfig config, McBundle<SuperCashModel, SuperCashController> superCash, IBackButtonService? backButtonService = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _superCashController = (superCash ?? throw new ArgumentNullException(nameof(superCash))).Controller;
        _backButtonService = backButtonService;
    }

    protected override void SetupViewPools() { }

    /// <summary>
    /// The panel, initialised into <paramref name="disposer"/>, which also takes the panel away. Super cash flies from the
    /// claim button to <paramref name="particleTarget"/>.
    /// </summary>
    public SuperWorkerWhatsNewView CreateSuperWorkerWhatsNewView(IOwnershipModel hasSeenWorkerInformationPanelOwnershipModel,
        IReadOnlyList<SuperWorkerBundle> superWorkerBundles, ChestCardsDistributionController chestCardsDistributionController,
        CurrencyBufferController? superCashCurrencyBufferController, RectTransform? particleTarget, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(superWorkerBundles);
        var view = SuperWorkerWhatsNewTemplate.Create(SceneRoot.RootTransform);
        view.HasSeenWorkerInformationPanelOwnershipModel = hasSeenWorkerInformationPanelOwnershipModel;
        view.Config = _config;
        view.WorkerModels = () => superWorkerBundles.Select(b => (IWorkerModel)b.WorkerModel);
        view.ChestCardsDistributionController = chestCardsDistributionController;
        view.BackButtonService = _backButtonService;
        view.SuperCashController = _superCashController;
        view.SuperCashCurrencyBufferController = superCashCurrencyBufferController;
        view.ParticleTarget = particleTarget;
        view.Initialize(disposer);
        Disposable.Create(() =>
        {
            // A factory switch while the panel shows leaves the back key working for the next load, which shows it anew.
            _backButtonService?.SetIsEnabled(true);
            if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject);
        }).AddTo(disposer);
        return view;
    }
}
