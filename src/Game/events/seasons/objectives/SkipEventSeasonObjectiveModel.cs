/*
 * Carries the price and affordability of a skip from the request to its confirmation.
 * SkipEventSeasonObjectiveController fills both before it opens the panel and reads ConfirmCost
 * again on confirming, so the price set last is the one spent.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>The skip being confirmed: its super-cash price and whether it was affordable when the confirmation opened.</summary>
public sealed class SkipEventSeasonObjectiveModel : AbstractModel, IConfirmablePurchaseModel
{
    public const double EventSeasonPointsRequiredToSkip = 1000.0;

    private readonly EventSeasonTheme _theme;
    private readonly ReactiveProperty<bool> _canAfford = new(true);

    public SkipEventSeasonObjectiveModel(EventSeasonTheme theme)
    {
        _theme = theme;
        Disposer.Add(_canAfford);
    }

    public double ConfirmCost { get; private set; }
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    /// <summary>
    /// Uses the same constant that ConfirmAction adds, so the text and the points granted cannot
    /// drift apart.
    /// </summary>
    public string ConfirmDescription => LocalizationService.BuyXSeasonPointsToSkipMilestone(EventSeasonPointsRequiredToSkip, _theme);

    /// <summary>
    /// Must run before affordability is set, because the controller compares the balance with
    /// ConfirmCost.
    /// </summary>
    public void SetCostToSkip(double cost) => ConfirmCost = cost;
    public void SetCanAffordSkipping(bool value) => _canAfford.Value = value;
}
