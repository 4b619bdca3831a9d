using R3;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>
/// The overview's card: it follows one worker for good, its level, unlock, cards and super-gem step; a tap opens the
/// upgrade panel; the new badge shows on an unlocked worker whose panel was never opened; with a tutorial model, the
/// card's tutorial anchor follows the card rule of <see cref="SuperWorkerItemView.SetTutorialParentState"/>.
/// </summary>
public sealed class SuperWorkerOverviewItemSetupStrategy(bool highlightProgressBar) : ISuperWorkerCardSetupStrategy
{
    public void Setup(SuperWorkerItemView card, CompositeDisposable disposer)
    {
        card.SetReceivedCardsVisibility(false);
        card.InstantiateSaturationMaterial();
        var worker = card.WorkerModel!;
        var level = card.LevelModel!;
        level.Level.Subscribe(_ =>
        {
            card.UpdateLevel();
            card.UpdateCardsAmount();
        }).AddTo(disposer);
        worker.IsUnlocked.Subscribe(_ =>
        {
            card.UpdateLocked();
            card.UpdateCardsAmount();
        }).AddTo(disposer);
        card.OpenUpgradePanelButton!.OnClickAsObservable().Subscribe(_ => card.OpenUpgradePanel()).AddTo(disposer);
        if (card.UpgradeTutorialModel != null)
        {
            var tutorialState = card.UpgradeSuperWorkerTutorialModel?.CurrentState.AsUnitObservable() ?? Observable.Return(Unit.Default);
            var gems = card.SuperGemCostLadderModel?.IsStepAvailable.AsUnitObservable() ?? Observable.Return(Unit.Default);
            Observable.Merge(level.LevelUpAvailable.AsUnitObservable(), gems, tutorialState).Subscribe(_ => card.SetTutorialParentState()).AddTo(disposer);
        }
        worker.HasSeenWorker.CombineLatest(worker.IsUnlocked, (seen, unlocked) => unlocked && !seen)
            .Subscribe(card.SetNewSuperWorkerBadgeVisibility).AddTo(disposer);
        var step = card.SuperGemCostLadderModel?.IsStepAvailable.AsUnitObservable() ?? Observable.Return(Unit.Default);
        Observable.Merge(card.CardCashModel!.Amount.AsUnitObservable(), level.Level.AsUnitObservable(), level.LevelUpAvailable.AsUnitObservable(), step)
            .Subscribe(_ =>
            {
                card.UpdateCardsAmount();
                if (highlightProgressBar) card.UpdateCanLevelUp();
            }).AddTo(disposer);
        card.SetupAvatar();
        card.SetupRarity();
        card.UpdateName();
    }
}
