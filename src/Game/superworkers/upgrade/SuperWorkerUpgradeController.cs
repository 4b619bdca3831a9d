using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// Opens the worker panel for one worker (from the assignment panel's Info and Level-up buttons, the assigned
/// worker's portrait and the super-worker cards): selects the worker for the panel and its reroll, follows its two
/// prices, opens the panel, and marks the worker seen. <see cref="Upgrade"/> buys one level of a super worker with
/// its cards and super gems together: only when both suffice and a next level exists, and then it spends both.
/// </summary>
public sealed class SuperWorkerUpgradeController : AbstractController, IWorkerPanelOpener
{
    public const int UpgradeStep = 1;

    private readonly WorkerSelectionController _selection;
    private readonly WorkerBundleController _workerBundles;
    private readonly PanelController? _panel;
    private readonly Subject<IWorkerModel> _openedFor = new();
    private readonly SerialDisposable _currentWorker = new();
    private LevelModel? _levelModel;
    private LevelController? _levelController;
    private ICurrencyModel? _cardModel;
    private CostLadderModel? _ladderModel;
    private CostLadderController? _ladderController;

    /// <param name="panel">The worker panel; none where no panel is drawn (the selection is still made).</param>
    /// <param name="model">The prices the panel shows; the controller makes its own when none is given.</param>
    public SuperWorkerUpgradeController(WorkerSelectionController selection, WorkerBundleController workerBundles, PanelController? panel,
        SuperWorkerUpgradeModel? model = null)
    {
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        _workerBundles = workerBundles ?? throw new ArgumentNullException(nameof(workerBundles));
        _panel = panel;
        Model = model ?? new SuperWorkerUpgradeModel().AddTo(Disposer);
        Disposer.Add(_openedFor);
        Disposer.Add(_currentWorker);
    }

    public SuperWorkerUpgradeModel Model { get; }

    /// <summary>Each worker the panel was opened for.</summary>
    public Observable<IWorkerModel> OpenedFor => _openedFor;

    public void OpenForWorker(IWorkerModel workerModel)
    {
        ArgumentNullException.ThrowIfNull(workerModel);
        Model.SetSuperWorkerId(workerModel.WorkerId.CurrentValue);
        _selection.SelectWorker(workerModel);
        UpdateReferences(workerModel);
        _panel?.Open();
        if (!workerModel.HasSeenWorker.CurrentValue) _workerBundles.GetWorkerController(workerModel).SetHasSeenNewWorker(true);
        _openedFor.OnNext(workerModel);
    }

    public void OpenForSuperWorker(WorkerId superWorkerId)
    {
        if (!superWorkerId.IsSuperWorker())
            throw new ArgumentException($"WorkerId [{superWorkerId}] is not a SuperWorker. Open via OpenForWorker with WorkerModel instead");
        OpenForWorker(_workerBundles.GetSuperWorkerModel(superWorkerId));
    }

    private void UpdateReferences(IWorkerModel workerModel)
    {
        var level = _workerBundles.GetLevelBundle(workerModel);
        _levelModel = level.Model;
        _levelController = level.Controller;
        _cardModel = _workerBundles.GetCardBundle(workerModel).Model;
        if (_workerBundles.TryGetSuperGemCostLadderBundle(workerModel, out var ladder))
        {
            _ladderModel = ladder.Model;
            _ladderController = ladder.Controller;
        }
        else
        {
            _ladderModel = null;
            _ladderController = null;
        }
        SetupSubscriptions();
    }

    private void SetupSubscriptions()
    {
        var subscriptions = new CompositeDisposable();
        _currentWorker.Disposable = subscriptions;
        _levelModel!.Level.Subscribe(_ => UpdateUpgradeCost()).AddTo(subscriptions);
        _cardModel!.Amount.Subscribe(_ => UpdateUpgradeCost()).AddTo(subscriptions);
        if (_ladderModel != null && _ladderController != null)
            _ladderModel.Cost.Select(_ => Unit.Default).Merge(_ladderModel.IsStepAvailable.Select(_ => Unit.Default))
                .Subscribe(_ => UpdateSuperGemCost()).AddTo(subscriptions);
        else
        {
            Model.SetSuperGemCost(0);
            Model.SetCanAffordSuperGemCost(false);
        }
    }

    /// <summary>The next level's card price (−1 at the maximum) and whether the cards reach it; no next level is not affordable.</summary>
    private void UpdateUpgradeCost()
    {
        var price = _levelModel!.GetLevelUpCost(UpgradeStep);
        Model.SetCardCost(price);
        Model.SetCanAffordCardCost(price >= 0 && price <= _cardModel!.Amount.CurrentValue);
    }

    private void UpdateSuperGemCost()
    {
        Model.SetSuperGemCost(_ladderModel!.Cost.CurrentValue);
        Model.SetCanAffordSuperGemCost(_ladderModel.CanAfford.CurrentValue);
    }

    /// <summary>Whether the current worker can rise one level now: a next level whose cards and super gems both suffice.</summary>
    public bool CanUpgrade() =>
        _levelModel != null && _ladderModel != null && _ladderController != null && _cardModel != null
        && _levelModel.CanLevelUp(UpgradeStep, _cardModel.Amount.CurrentValue)
        && _ladderModel.CanAfford.CurrentValue && _ladderModel.IsStepAvailable.CurrentValue;

    /// <summary>
    /// Buys one level of the current super worker: its super gems, then its cards with the level. Both are checked
    /// first, so a refused upgrade spends nothing. Answers whether the level rose.
    /// </summary>
    public bool Upgrade()
    {
        if (!CanUpgrade()) return false;
        if (!_ladderController!.TrySpend(CurrencySpendLocation.SuperWorkerLevelUp)) return false;
        return _levelController!.LevelUpWithCash(UpgradeStep, CurrencySpendLocation.UnTracked);
    }
}
