using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Map.Factories.Events;
using R3;

namespace _Scripts.Entities.Map.Factories;

/// <summary>
/// One factory's purchase and switch. It can be bought once its condition factory is owned and has at least the
/// required number of unlocked slots, and afforded when besides the condition factory's district cash covers the
/// price; its own ownership is not part of the rule. A purchase starts the bought factory's time away at that moment and
/// publishes <see cref="global::_Scripts.Entities.Map.Factories.Events.BuyFactoryEvent"/>.
/// </summary>
public sealed class ChangeFactoryController : AbstractController
{
    private readonly ChangeFactoryModel _model;
    private readonly VariablePriceModel _priceModel;
    private readonly ReadOnlyReactiveProperty<int> _conditionFactoryUnlockedSlots;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _allFactoryOwnershipModels;
    private readonly ISceneManagementService _sceneManagementService;

    /// <param name="conditionFactoryUnlockedSlots">The unlocked slots of the condition factory (its slots model's count).</param>
    public ChangeFactoryController(ChangeFactoryModel changeFactoryModel, VariablePriceModel priceModel, IEventBus eventBus,
        ReadOnlyReactiveProperty<int> conditionFactoryUnlockedSlots, IReadOnlyDictionary<Factory, IOwnershipModel> allFactoryOwnershipModels,
        AbstractPurchaseController abstractPurchaseController, FactorySessionModel factorySessionModel, ITimeService timeService,
        IOwnershipModel ownershipModel, ISceneManagementService sceneManagementService)
    {
        _model = changeFactoryModel ?? throw new ArgumentNullException(nameof(changeFactoryModel));
        _priceModel = priceModel ?? throw new ArgumentNullException(nameof(priceModel));
        ArgumentNullException.ThrowIfNull(eventBus);
        _conditionFactoryUnlockedSlots = conditionFactoryUnlockedSlots ?? throw new ArgumentNullException(nameof(conditionFactoryUnlockedSlots));
        _allFactoryOwnershipModels = allFactoryOwnershipModels ?? throw new ArgumentNullException(nameof(allFactoryOwnershipModels));
        ArgumentNullException.ThrowIfNull(abstractPurchaseController);
        ArgumentNullException.ThrowIfNull(factorySessionModel);
        ArgumentNullException.ThrowIfNull(timeService);
        ArgumentNullException.ThrowIfNull(ownershipModel);
        _sceneManagementService = sceneManagementService ?? throw new ArgumentNullException(nameof(sceneManagementService));

        // Only a purchase is news: an owned factory's flag at construction (every load, every map visit) is not.
        ownershipModel.IsPurchased.Skip(1).Where(owned => owned).Subscribe(_ => eventBus.Publish(new BuyFactoryEvent(_model.ForFactory))).AddTo(Disposer);
        _conditionFactoryUnlockedSlots.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        RequiredFactoryOwnership.IsPurchased.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        _priceModel.CanAfford.Skip(1).Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        _model.CanBuy.Skip(1).Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        abstractPurchaseController.OnPurchaseCommand.Subscribe(_ => factorySessionModel.UpdateSessionEndTime(timeService.ClientUtcNow)).AddTo(Disposer);
        UpdateCanAfford();
    }

    private IOwnershipModel RequiredFactoryOwnership => _allFactoryOwnershipModels[_model.RequiredFactory];

    public void UpdateCanAfford()
    {
        var owned = RequiredFactoryOwnership.IsPurchased.CurrentValue;
        var enough = _conditionFactoryUnlockedSlots.CurrentValue >= _model.RequiredSlots;
        _model.UpdateCanBuy(enough && owned);
        _model.UpdateCanAfford(enough && owned && _priceModel.CanAfford.CurrentValue);
    }

    /// <summary>Returns to the factory scene and, unless this factory is already open, loads it.</summary>
    public void LoadFactory(Scenes sceneLoadCallComesFrom)
    {
        _sceneManagementService.SwitchToGameScene(sceneLoadCallComesFrom);
        if (_model.ForFactory != _model.SelectedFactory) _sceneManagementService.LoadFactory(_model.ForFactory);
    }
}
