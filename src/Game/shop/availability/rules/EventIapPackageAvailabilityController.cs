using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// A package of an event factory: available online from <c>requiredWorkstation</c> unlocked workstations on while
/// not owned; when unavailable it closes its hide list. Reaching one of the force-show counts while available opens
/// the force-show panel once, as soon as no other panel is open (checked 10 frames after each change); a newer count
/// replaces a pending wait. Observation starts in <see cref="Setup"/>, which its factory calls right after creation.
/// </summary>
public class EventIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    /// <summary>Frames between a workstation unlock and its check, so the unlock's own panels come first.</summary>
    public const int WorkstationUnlockDelayFrames = 2;

    /// <summary>Frames a "no panel open" must wait before the force-show panel opens.</summary>
    public const int PanelsClosedDelayFrames = 10;

    private readonly IVisibleController? _forceShowVisibleController;
    private readonly IReadOnlyList<IVisibleController> _hideWhenUnavailable;
    private readonly IReadOnlyCollection<int> _forceShowAtWorkstations;
    private readonly ReadOnlyReactiveProperty<bool> _isAnyPanelOpen;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _forceOpenWait = new();

    public EventIapPackageAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivityService,
        IVisibleController? forceShowVisibleController, IReadOnlyList<IVisibleController> hideWhenUnavailableVisibleControllers, IOwnershipModel packageOwnershipModel,
        ReadOnlyReactiveProperty<int> unlockedSlots, int requiredWorkstation, IReadOnlyCollection<int> forceShowAtWorkstations,
        ReadOnlyReactiveProperty<bool> isAnyPanelOpen, FrameProvider frames) : base(model)
    {
        Connectivity = connectivityService ?? throw new ArgumentNullException(nameof(connectivityService));
        _forceShowVisibleController = forceShowVisibleController;
        _hideWhenUnavailable = hideWhenUnavailableVisibleControllers ?? throw new ArgumentNullException(nameof(hideWhenUnavailableVisibleControllers));
        Ownership = packageOwnershipModel ?? throw new ArgumentNullException(nameof(packageOwnershipModel));
        UnlockedSlots = unlockedSlots ?? throw new ArgumentNullException(nameof(unlockedSlots));
        RequiredWorkstation = requiredWorkstation;
        _forceShowAtWorkstations = forceShowAtWorkstations ?? throw new ArgumentNullException(nameof(forceShowAtWorkstations));
        _isAnyPanelOpen = isAnyPanelOpen ?? throw new ArgumentNullException(nameof(isAnyPanelOpen));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _forceOpenWait.AddTo(Disposer);
    }

    protected IConnectivityService Connectivity { get; }
    protected IOwnershipModel Ownership { get; }
    protected ReadOnlyReactiveProperty<int> UnlockedSlots { get; }
    protected int RequiredWorkstation { get; }

    public virtual void Setup()
    {
        Connectivity.IsConnected.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        Ownership.IsPurchased.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        UnlockedSlots.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        UnlockedSlots.Skip(1).DelayFrame(WorkstationUnlockDelayFrames, _frames).Subscribe(OnWorkstationUnlocked).AddTo(Disposer);
    }

    protected virtual bool IsAvailable() =>
        Connectivity.IsConnected.CurrentValue && UnlockedSlots.CurrentValue >= RequiredWorkstation && !Ownership.IsPurchased.CurrentValue;

    protected void UpdateAvailability()
    {
        if (IsDisposed) return;
        var available = IsAvailable();
        if (!available)
            foreach (var panel in _hideWhenUnavailable) panel.Close(CloseSource.UiInteraction);
        Model.UpdateIsAvailable(available);
    }

    private void OnWorkstationUnlocked(int unlockedSlots)
    {
        UpdateAvailability();
        if (!Model.IsAvailable.CurrentValue || !_forceShowAtWorkstations.Contains(unlockedSlots)) return;
        _forceOpenWait.Disposable = null;
        _forceOpenWait.Disposable = _isAnyPanelOpen.DelayFrame(PanelsClosedDelayFrames, _frames).Where(open => !open).Take(1)
            .Subscribe(_ => _forceShowVisibleController?.Open());
    }
}
