using _Scripts.Core.Diagnostics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Runs one recipe's research. Starting it sets the research timer to the next level's research time; when the
/// timer ends while the recipe is researching (also when it ended while the game was closed, which the first value
/// of the timer's activity shows) the level rises by one and the district's video count and cooldown are cleared,
/// so the next research starts with the full video allowance. Any other level change (a purchase, a cheat) ends a
/// running research with that level and no further one, and leaves no end time behind. With its skip services the research can be finished at once
/// for the super-cash price of its remaining time, after a confirmation, and a started research schedules the
/// research-finished notification (cancelled when it is finished with super cash).
/// </summary>
public sealed class RecipeUpgradeController : AbstractController, IConfirmableController
{
    private readonly RecipeUpgradeModel _model;
    private readonly TimedModel _researchTimer;
    private readonly TimedController _researchTimerController;
    private readonly TimedController _videoCooldown;
    private readonly ICountController _watchedAds;
    private readonly ITimeService _timeService;
    private readonly ResearchSkipServices? _skip;

    public RecipeUpgradeController(RecipeUpgradeModel model, McBundle<TimedModel, TimedController> researchTimer,
        TimedController videoCooldown, ICountController watchedAds, ITimeService timeService, Action<Resource, RecipeUpgradeLevel>? updateResourceSprite = null,
        ResearchSkipServices? skip = null)
    {
        model.ThrowIfNull(nameof(model));
        researchTimer.ThrowIfNull(nameof(researchTimer));
        videoCooldown.ThrowIfNull(nameof(videoCooldown));
        watchedAds.ThrowIfNull(nameof(watchedAds));
        timeService.ThrowIfNull(nameof(timeService));
        _model = model;
        _researchTimer = researchTimer.Model;
        _researchTimerController = researchTimer.Controller;
        _videoCooldown = videoCooldown;
        _watchedAds = watchedAds;
        _timeService = timeService;
        _skip = skip;

        _model.RecipeUpgradeLevel.Skip(1).Subscribe(_ => OnLevelChanged()).AddTo(Disposer);
        if (updateResourceSprite != null)
            _model.RecipeUpgradeLevel.Subscribe(level => updateResourceSprite(_model.OutputResource, level)).AddTo(Disposer);
        _researchTimer.IsActive.Subscribe(OnResearchTimerActivity).AddTo(Disposer);
        if (_skip != null)
        {
            _skip.SuperCash.Amount.Subscribe(_ => UpdateSkipPrice()).AddTo(Disposer);
            _researchTimer.TimeRemainingInSeconds.Subscribe(_ => UpdateSkipPrice()).AddTo(Disposer);
        }
    }

    public TimedModel ResearchTimer => _researchTimer;

    /// <summary>Starts the research up to <paramref name="level"/>; it costs only its time.</summary>
    public void StartCountdown(RecipeUpgradeLevel level)
    {
        var seconds = _model.GetRecipeResearchTime(level);
        _researchTimerController.SetExpirationTime(_timeService.ClientUtcNow.AddSeconds(seconds));
        if (_skip is { SchedulesNotifications: true }) _skip.Notifications!.ScheduleRecipeUpgradeFinishedNotification(_skip.Factory, seconds);
    }

    /// <summary>Ends the research timer now; a running research then completes.</summary>
    public void SkipCountdown() => _researchTimerController.SetExpirationTime(_timeService.ClientUtcNow);

    /// <summary>Asks the player to confirm finishing the research at once for its skip price.</summary>
    public void TriggerConfirmation() => _skip?.Confirmation?.TriggerConfirmable(_model, this, null, null);

    /// <summary>Pays the skip price in super cash and, only when that succeeds, finishes the research and cancels its notification.</summary>
    public void ConfirmAction()
    {
        if (_skip == null || !_skip.SuperCashController.TrySpend(_model.SkipCost.CurrentValue, CurrencySpendLocation.RecipeUpgradeSkipResearchTime)) return;
        SkipCountdown();
        _skip.Notifications?.CancelRecipeUpgradeFinishedNotification(_skip.Factory);
    }

    private void UpdateSkipPrice()
    {
        var amount = (int)_skip!.SuperCash.Amount.CurrentValue;
        _model.UpdateCanAffordSkip(amount, _skip.SkipPrice.GetSkipSuperCashPrice(_researchTimer.TimeRemainingInSeconds.CurrentValue));
    }

    private void OnResearchTimerActivity(bool isActive)
    {
        if (!isActive && _model.IsUpgrading.CurrentValue)
        {
            _model.SetRecipeUpgradeLevel(_model.NextRecipeUpgradeLevel);
            _researchTimerController.SetExpirationTime(DateTime.MinValue);
            _videoCooldown.SetExpirationTime(DateTime.MinValue);
            _watchedAds.ResetCount();
        }

        _model.SetIsUpgrading(isActive);
    }

    /// <summary>
    /// A level change from outside the research ends any research with no end time at all: an end time of "now" would
    /// run again (and grant the next level on expiry) once the device's clock is set back before it.
    /// </summary>
    private void OnLevelChanged()
    {
        _model.SetIsUpgrading(false);
        _researchTimerController.SetExpirationTime(DateTime.MinValue);
    }
}
