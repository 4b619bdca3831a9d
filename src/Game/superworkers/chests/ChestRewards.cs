using _Scripts.Core.Mvc;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>What a scene pays chest rewards through: the daily deals, the card places, the reward panel and the chest distribution.</summary>
public sealed record ChestRewards(
    IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals,
    IReadOnlyList<McBundle<CardClaimedModel, CardClaimedController>> Places,
    McBundle<VisibleModel, PanelController> RewardPanel,
    McBundle<ChestCardsDistributionModel, ChestCardsDistributionController> Distribution,
    ChestRewardPanelView RewardPanelView,
    IReadOnlyList<SuperWorkerItemView> RewardCards);
