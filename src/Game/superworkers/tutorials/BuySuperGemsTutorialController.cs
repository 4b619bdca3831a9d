using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The buy-super-gems tutorial: it starts, expecting the player to act, when the upgrade tutorial is first completed.
/// While it runs and a level-up is held back only by missing super gems (the super worker open in the upgrade panel,
/// or any super worker while the panel is closed), the super-gem package sells <see cref="FreeAmount"/> super gems for
/// nothing; otherwise it sells at its table price. Any confirmed purchase of the package finishes the tutorial.
/// Completed at construction, it does nothing at all. Without a purchase model (the map) it leaves the package alone.
/// </summary>
public sealed class BuySuperGemsTutorialController : AbstractTutorialController
{
    public const double FreeAmount = 100;

    private readonly SuperGemPurchaseModel? _purchase;
    private readonly IReadOnlyList<SuperWorkerBundle> _bundles;
    private readonly SuperWorkerUpgradeModel _upgrade;
    private readonly IVisibleModel _upgradePanel;

    public BuySuperGemsTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel upgradeTutorial, SuperGemPurchaseModel? purchase,
        IConfirmedPurchaseController? purchaseController, IReadOnlyList<SuperWorkerBundle> bundles, SuperWorkerUpgradeModel upgrade, IVisibleModel upgradePanel)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(upgradeTutorial);
        _purchase = purchase;
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        _upgrade = upgrade ?? throw new ArgumentNullException(nameof(upgrade));
        _upgradePanel = upgradePanel ?? throw new ArgumentNullException(nameof(upgradePanel));
        if (IsCompleted) return;
        // Started expecting the player to act, then told at once whether a level-up waits for gems now: the levels may
        // have settled before the upgrade tutorial's completion came.
        upgradeTutorial.IsCompleted.Where(done => done).Take(1).Subscribe(_ =>
        {
            StartWithUserActionExpected();
            Model.SetIsUserActionExpected(IsUserActionExpected());
            UpdateSuperGemPurchaseData();
        }).AddTo(Disposer);
        // The worker open in the panel counts too: the panel may be opened for another worker while it stays visible.
        var changes = _bundles.Select(b => b.LevelMcBundle.Model.LevelUpAvailable.AsUnitObservable())
            .Concat(_bundles.Select(b => b.SuperGemCostLadderMcBundle.Model.IsStepAvailable.AsUnitObservable()))
            .Append(_upgradePanel.Visible.AsUnitObservable())
            .Append(_upgrade.CurrentSuperWorkerId.AsUnitObservable());
        Observable.Merge(changes).Subscribe(_ =>
        {
            Model.SetIsUserActionExpected(IsUserActionExpected());
            UpdateSuperGemPurchaseData();
        }).AddTo(Disposer);
        if (_purchase == null || purchaseController == null) return;
        Model.CurrentState.Subscribe(_ => UpdateSuperGemPurchaseData()).AddTo(Disposer);
        purchaseController.OnPurchaseConfirmed.Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    /// <summary>Whether a level-up waits only for super gems: the open worker's with the panel shown, else any worker's.</summary>
    public bool IsUserActionExpected()
    {
        if (!IsRunning) return false;
        if (_upgradePanel.Visible.CurrentValue)
        {
            var shown = _bundles.FirstOrDefault(b => b.WorkerModel.WorkerId.CurrentValue == _upgrade.CurrentSuperWorkerId.CurrentValue);
            return shown != null && HeldBackBySuperGems(shown);
        }
        return _bundles.Any(HeldBackBySuperGems);
    }

    /// <summary>The free package while the player is expected to act, the table's price and amount otherwise.</summary>
    public void UpdateSuperGemPurchaseData()
    {
        if (_purchase == null) return;
        if (IsUserActionExpected())
        {
            _purchase.OverrideCost(0);
            _purchase.OverrideAmount(FreeAmount);
        }
        else _purchase.ResetData();
    }

    private static bool HeldBackBySuperGems(SuperWorkerBundle bundle) =>
        bundle.LevelMcBundle.Model.LevelUpAvailable.CurrentValue && !bundle.SuperGemCostLadderMcBundle.Model.IsStepAvailable.CurrentValue;
}
