using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Panel;

/// <summary>
/// Fills a reward panel's super-worker card from its card place each time the panel shows: an empty place hides the
/// card; otherwise the card is pointed at the place's super worker, shows the cards just received ("+N") and the new
/// badge when every card the worker has came from this chest at level 1, and punches in after the cards before it.
/// </summary>
public sealed class CardClaimedItemSetupStrategy(
    CardClaimedModel cardClaimedModel,
    IVisibleModel panelVisibleModel,
    IReadOnlyDictionary<WorkerId, ICurrencyModel> cardModels,
    IReadOnlyDictionary<WorkerId, LevelModel> levelModels,
    IReadOnlyDictionary<WorkerId, ICostLadderModel> superGemCostLadderModels,
    IReadOnlyDictionary<WorkerId, IWorkerModel> superWorkers,
    int cardSlotIndex) : ISuperWorkerCardSetupStrategy
{
    public CardClaimedModel CardClaimedModel => cardClaimedModel;
    public int CardSlotIndex => cardSlotIndex;

    /// <summary>The super worker the card shows now (None while its place is empty).</summary>
    public WorkerId ShownSuperWorker { get; private set; } = WorkerId.None;

    public void Setup(SuperWorkerItemView instance, CompositeDisposable disposer)
    {
        instance.SetReceivedCardsVisibility(true);
        // The places are written before the panel opens, so each showing reads them anew.
        panelVisibleModel.Visible.Skip(1).Where(v => v)
            .Subscribe(_ => UpdateSuperWorkerItemViewForSuperWorker(instance, cardClaimedModel.SuperWorker.CurrentValue)).AddTo(disposer);
    }

    public void UpdateSuperWorkerItemViewForSuperWorker(SuperWorkerItemView instance, WorkerId workerId)
    {
        ShownSuperWorker = workerId;
        if (workerId is WorkerId.None or 0)
        {
            instance.SceneObject.SetActive(false);
            return;
        }
        var received = cardClaimedModel.AmountOfCardsReceived.CurrentValue;
        var level = levelModels[workerId];
        var cards = cardModels[workerId];
        var worker = superWorkers[workerId];
        var isNew = level.Level.CurrentValue == 1 && Math.Abs((double)received - cards.Amount.CurrentValue) < 1e-6;

        instance.SceneObject.SetActive(true);
        instance.WorkerModel = worker;
        instance.LevelModel = level;
        instance.CardCashModel = cards;
        instance.SuperGemCostLadderModel = superGemCostLadderModels.GetValueOrDefault(workerId);
        instance.SetReceivedCardsAmount(received);
        instance.SetNewSuperWorkerBadgeVisibility(isNew);
        instance.InstantiateSaturationMaterial();
        instance.UpdateLocked();
        instance.UpdateLevel();
        instance.UpdateCanLevelUp();
        instance.UpdateCardsAmount();
        instance.SetupAvatar();
        instance.SetupRarity();
        instance.UpdateName();
        instance.StartAnimation(cardSlotIndex);
    }
}
