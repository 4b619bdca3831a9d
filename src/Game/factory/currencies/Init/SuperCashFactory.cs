/*
 * Makes the saved super cash model and its controller. The analytics service and the optional
 * logger are kept from construction and handed to each controller made here, so callers supply
 * only the savegame value or the model.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Currencies.Init;

/// <summary>Makes the super cash; its controller reports spends to the analytics service.</summary>
public sealed class SuperCashFactory : AbstractFactory
{
    private readonly IAnalyticsService _analyticsService;
    /// <summary>
    /// May be null, and is passed on as it is; only the analytics service is required.
    /// </summary>
    private readonly ILogger? _logger;

    public SuperCashFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IAnalyticsService analyticsService, ILogger? logger = null)
        : base(sceneDisposalService, currentScene)
    {
        _analyticsService = analyticsService ?? throw new ArgumentNullException(nameof(analyticsService));
        _logger = logger;
    }

    public SuperCashModel CreateSuperCashModel(CurrencySavegame currencySavegame) => AddToScene(new SuperCashModel(currencySavegame));

    public SuperCashController CreateSuperCashController(SuperCashModel superCashModel) =>
        AddToScene(new SuperCashController(superCashModel, _analyticsService, _logger));

    public McBundle<SuperCashModel, SuperCashController> CreateSuperCashMcBundle(CurrencySavegame currencySavegame)
    {
        var model = CreateSuperCashModel(currencySavegame);
        // The controller is built over the model just made, so what it earns or spends shows in
        // the bundle's model and in the savegame value beneath it.
        return new McBundle<SuperCashModel, SuperCashController>(model, CreateSuperCashController(model));
    }
}
