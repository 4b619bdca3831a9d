using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Prestige.Successful;

/// <summary>
/// Pays a prestige in the reloaded factory: while the rewards of the last prestige are pending it opens the
/// prestige-successful panel, and closing the panel pays them once. The pending flag is cleared before anything is
/// paid, and the stars and each item are paid in their own guard, so a failing reward neither stops the others nor
/// leaves the flag set for a second payment at the next load; each failure is logged.
/// </summary>
public sealed class PrestigeSuccessfulController : AbstractController
{
    private readonly PrestigeModel _model;
    private readonly PrestigeController _controller;
    private readonly ICurrencyController _prestigeCurrency;
    private readonly IRewardProcessorFacade _rewards;
    private readonly ILogger? _logger;

    public PrestigeSuccessfulController(PrestigeModel model, PrestigeController controller, IVisibleModel panelModel, IVisibleController panelController,
        ICurrencyController prestigeCurrency, IRewardProcessorFacade rewards, ILogger? logger = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
        ArgumentNullException.ThrowIfNull(panelModel);
        ArgumentNullException.ThrowIfNull(panelController);
        _prestigeCurrency = prestigeCurrency ?? throw new ArgumentNullException(nameof(prestigeCurrency));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _logger = logger;
        model.HasReceivedLastPrestigeRewards.Where(pending => pending).Subscribe(_ => panelController.Open()).AddTo(Disposer);
        panelModel.Visible.Skip(1).DistinctUntilChanged().Where(visible => !visible).Subscribe(_ => OnPrestigeSuccessfulViewDismissed()).AddTo(Disposer);
    }

    /// <summary>Pays the rewards of the current level, once per prestige.</summary>
    public void OnPrestigeSuccessfulViewDismissed()
    {
        if (!_model.HasReceivedLastPrestigeRewards.CurrentValue) return;
        var level = _model.PrestigeLevel.CurrentValue;
        _controller.SetRewardsReceived();
        try
        {
            _prestigeCurrency.Earn(_model.GetTotalCurrencyRewardAtLevel(level), CurrencyGainLocation.UnTracked);
        }
        catch (Exception e)
        {
            _logger?.Error("The stars of prestige level {0} of {1} could not be paid.", e, level, _model.Factory);
        }
        foreach (var item in _model.GetItemRewardsAtLevel(level))
        {
            try
            {
                _rewards.Process(item);
            }
            catch (Exception e)
            {
                _logger?.Error("The reward {0} x{1} of prestige level {2} of {3} could not be paid.", e, item.Type, item.Amount, level, _model.Factory);
            }
        }
    }
}
