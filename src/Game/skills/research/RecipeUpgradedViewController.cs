using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Opens the upgraded banner whenever a recipe of the district changes level (not its first value), naming that recipe,
/// and closes it 4 seconds later; a second change within those seconds names the newer recipe and restarts the time.
/// While a bulk upgrade runs no banner opens.
/// </summary>
public sealed class RecipeUpgradedViewController : AbstractController
{
    public const double PanelTimeoutInSeconds = 4.0;

    private readonly RecipeUpgradedModel _model;
    private readonly IVisibleController _banner;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _closeTimer = new();
    private bool _isBulkUpgradeInProgress;

    public RecipeUpgradedViewController(IEnumerable<RecipeUpgradeModel> research, RecipeUpgradedModel model, IVisibleController banner,
        IEventBus eventBus, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(research);
        ArgumentNullException.ThrowIfNull(eventBus);
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _banner = banner ?? throw new ArgumentNullException(nameof(banner));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _closeTimer.AddTo(Disposer);
        eventBus.Receive<BulkUpgradeEvent>().Subscribe(e => _isBulkUpgradeInProgress = e.IsInProgress).AddTo(Disposer);
        foreach (var recipe in research)
            recipe.RecipeUpgradeLevel.Skip(1).Where(_ => !_isBulkUpgradeInProgress).Subscribe(_ => OnUpgraded(recipe)).AddTo(Disposer);
    }

    public void UpdateUpgradedResource(RecipeUpgradeModel model)
    {
        _model.SetResource(model.OutputResource);
        _model.SetRecipeUpgradeLevel(model.RecipeUpgradeLevel.CurrentValue);
    }

    private void OnUpgraded(RecipeUpgradeModel recipe)
    {
        UpdateUpgradedResource(recipe);
        _banner.Open();
        _closeTimer.Disposable = CreateTimerSubscription();
    }

    public IDisposable CreateTimerSubscription() =>
        Observable.Timer(TimeSpan.FromSeconds(PanelTimeoutInSeconds), _clock).Subscribe(_ => _banner.Close(CloseSource.UiInteraction));
}
