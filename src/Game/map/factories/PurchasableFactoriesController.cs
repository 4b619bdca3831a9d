/*
 * Reduces the state of all factories to one flag in PurchasableFactoriesModel. Changes in
 * ownership, affordability or the tutorial's state each trigger a full recomputation, so no
 * partial result is kept between calls.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Map.Factories;

/// <summary>
/// Tells whether a factory waits to be bought: none before the buy-factory tutorial has started; afterwards any
/// factory that is not owned, not announced as coming soon, and can be bought and afforded.
/// </summary>
public sealed class PurchasableFactoriesController : AbstractController
{
    private readonly PurchasableFactoriesModel _model;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _factoryOwnershipModels;
    private readonly IReadOnlyDictionary<Factory, ChangeFactoryModel> _changeFactoryModels;
    private readonly ITutorialModel _buyFactoryTutorialModel;

    public PurchasableFactoriesController(PurchasableFactoriesModel purchasableFactoriesModel, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels,
        IReadOnlyDictionary<Factory, ChangeFactoryModel> changeFactoryModels, ITutorialModel buyFactoryTutorialModel)
    {
        _model = purchasableFactoriesModel ?? throw new ArgumentNullException(nameof(purchasableFactoriesModel));
        _factoryOwnershipModels = factoryOwnershipModels ?? throw new ArgumentNullException(nameof(factoryOwnershipModels));
        _changeFactoryModels = changeFactoryModels ?? throw new ArgumentNullException(nameof(changeFactoryModels));
        _buyFactoryTutorialModel = buyFactoryTutorialModel ?? throw new ArgumentNullException(nameof(buyFactoryTutorialModel));
        // Every factory in the ownership dictionary needs an entry in the change-factory
        // dictionary, or the indexer throws here. Reactive properties emit their current value on
        // subscribing, so the flag is already computed during construction; all fields must
        // therefore be assigned before this loop.
        foreach (var (factory, ownership) in _factoryOwnershipModels)
            ownership.IsPurchased.Merge(_changeFactoryModels[factory].CanAfford).Subscribe(_ => UpdateAFactoryIsAvailableForPurchase()).AddTo(Disposer);
        _buyFactoryTutorialModel.CurrentState.Subscribe(_ => UpdateAFactoryIsAvailableForPurchase()).AddTo(Disposer);
    }

    public void UpdateAFactoryIsAvailableForPurchase()
    {
        // Writes false rather than just returning, so an earlier true cannot linger.
        if (_buyFactoryTutorialModel.CurrentState.CurrentValue == TutorialState.BeforeTutorial)
        {
            _model.UpdateAFactoryIsAvailableForPurchase(false);
            return;
        }
        // Stops at the first match, and an empty dictionary gives false. For example, an owned,
        // affordable factory fails on ownership, but a second one that passes all four tests makes
        // the result true.
        var any = _factoryOwnershipModels.Any(pair =>
        {
            var change = _changeFactoryModels[pair.Key];
            return change.CanAfford.CurrentValue && !pair.Value.IsPurchased.CurrentValue && !change.IsComingSoon && change.CanBuy.CurrentValue;
        });
        _model.UpdateAFactoryIsAvailableForPurchase(any);
    }
}
