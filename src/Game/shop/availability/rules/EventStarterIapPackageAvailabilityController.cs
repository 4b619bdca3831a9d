/*
 * Adds a skill condition to the event package rule: the starter package is withdrawn once all
 * event skills are maxed. The base class does the evaluating, panel closing and force-showing, and
 * reaches this rule through the IsAvailable override. Setup must be called after construction, or
 * nothing is observed.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>An event factory's starter package: the event package rule, and never once every event skill is at its maximum level.</summary>
public sealed class EventStarterIapPackageAvailabilityController : EventIapPackageAvailabilityController
{
    private readonly IReadOnlyList<ReadOnlyReactiveProperty<bool>> _skillsAtMaxLevel;

    public EventStarterIapPackageAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivityService,
        IVisibleController? forceShowVisibleController, IReadOnlyList<IVisibleController> hideWhenUnavailableVisibleControllers, IOwnershipModel packageOwnershipModel,
        ReadOnlyReactiveProperty<int> unlockedSlots, int requiredWorkstation, IReadOnlyCollection<int> forceShowAtWorkstations,
        ReadOnlyReactiveProperty<bool> isAnyPanelOpen, FrameProvider frames, IReadOnlyList<ReadOnlyReactiveProperty<bool>> eventSkillsAtMaxLevel)
        : base(model, connectivityService, forceShowVisibleController, hideWhenUnavailableVisibleControllers, packageOwnershipModel, unlockedSlots,
            requiredWorkstation, forceShowAtWorkstations, isAnyPanelOpen, frames) =>
        _skillsAtMaxLevel = eventSkillsAtMaxLevel ?? throw new ArgumentNullException(nameof(eventSkillsAtMaxLevel));

    public override void Setup()
    {
        // The base subscriptions evaluate at once and call the override below, which needs the
        // skill list the constructor has stored.
        base.Setup();
        foreach (var skill in _skillsAtMaxLevel) skill.Where(max => max).Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    /// <summary>
    /// With two of three skills at maximum the base rule decides; the third makes this false. An
    /// empty list also gives false, because All is true for it.
    /// </summary>
    protected override bool IsAvailable() => !_skillsAtMaxLevel.All(s => s.CurrentValue) && base.IsAvailable();
}
