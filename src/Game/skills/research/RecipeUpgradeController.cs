using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Services.Time;
using _Scripts.Utils;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>
/// Runs one recipe's research. Starting it sets the research timer to the next level's research time; when the
/// timer ends while the recipe is researching (also when it ended while the game was closed, which the first value
/// of the timer's activity shows) the level rises by one and the district's video count and cooldown are cleared,
/// so the next research starts with the full video allowance. Any other level change (a purchase, a cheat) ends a
/// running research with that level and no further one.
/// </summary>
public sealed class RecipeUpgradeController : AbstractController
{
    private readonly RecipeUpgradeModel _model;
    private readonly TimedModel _researchTimer;
    private readonly TimedController _researchTimerController;
    private readonly TimedController _videoCooldown;
    private readonly ICountController _watchedAds;
    private readonly ITimeService _timeService;

    public RecipeUpgradeController(RecipeUpgradeModel model, McBundle<TimedModel, TimedController> researchTimer,
        TimedController videoCooldown, ICountController watchedAds, ITimeService timeService, Action<Resource, RecipeUpgradeLevel>? updateResourceSprite = null)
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

        _model.RecipeUpgradeLevel.Skip(1).Subscribe(_ => OnLevelChanged()).AddTo(Disposer);
        if (updateResourceSprite != null)
            _model.RecipeUpgradeLevel.Subscribe(level => updateResourceSprite(_model.OutputResource, level)).AddTo(Disposer);
        _researchTimer.IsActive.Subscribe(OnResearchTimerActivity).AddTo(Disposer);
    }

    public TimedModel ResearchTimer => _researchTimer;

    /// <summary>Starts the research up to <paramref name="level"/>; it costs only its time.</summary>
    public void StartCountdown(RecipeUpgradeLevel level) =>
        _researchTimerController.SetExpirationTime(_timeService.ClientUtcNow.AddSeconds(_model.GetRecipeResearchTime(level)));

    /// <summary>Ends the research timer now; a running research then completes.</summary>
    public void SkipCountdown() => _researchTimerController.SetExpirationTime(_timeService.ClientUtcNow);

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

    private void OnLevelChanged()
    {
        _model.SetIsUpgrading(false);
        SkipCountdown();
    }
}
