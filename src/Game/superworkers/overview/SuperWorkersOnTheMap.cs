using _Scripts.Core.Mvc;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map's super workers of one visit, as the steps after theirs read them: the building and its lock, the screen's
/// panel and controller, the worker panel, the screen's cards (made when the screen first opens) and the upgrade
/// availability. A panel opened over the screen and the worker panel asks <see cref="AddBackKeyCover"/> so the back
/// key closes it first. The super workers' map step publishes it as it builds them.
/// </summary>
public sealed class SuperWorkersOnTheMap
{
    private readonly List<PanelController> _covers = [];
    private Action<PanelController>? _addCover;

    public OpenSuperWorkerScreenView? Building { get; internal set; }
    public SuperWorkerBuildingPopUpBannerView? BuildingLock { get; internal set; }
    public SuperWorkerPanelView? Panel { get; internal set; }
    public PanelController? ScreenController { get; internal set; }
    public SuperWorkerUpgradeBundle? WorkerPanel { get; internal set; }
    public SuperWorkerScreenBundle? Screen { get; internal set; }
    public McBundle<SuperWorkersUpgradeAvailabilityModel, SuperWorkersUpgradeAvailabilityController>? Availability { get; internal set; }

    /// <summary>A panel that opens over the screen and the worker panel: the back key closes it first.</summary>
    public void AddBackKeyCover(PanelController cover)
    {
        ArgumentNullException.ThrowIfNull(cover);
        if (_addCover is { } add) add(cover);
        else _covers.Add(cover);
    }

    /// <summary>The back keys of the screen and the worker panel take the covers asked so far and those asked later.</summary>
    internal void CoverWith(Action<PanelController> addCover)
    {
        _addCover = addCover;
        foreach (var cover in _covers) addCover(cover);
        _covers.Clear();
    }
}
