using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>Opens the badge-received panel whenever the current event reaches a new tier (not for the tier it has when built).</summary>
public sealed class EventBadgeReceivedController : AbstractController
{
    public EventBadgeReceivedController(VisibleController panelController, EventFactorySelectorModel selector)
    {
        ArgumentNullException.ThrowIfNull(panelController);
        ArgumentNullException.ThrowIfNull(selector);
        selector.CurrentEventBadge.Skip(1).Where(t => t != EventBadgeTier.None).Subscribe(_ => panelController.Open()).AddTo(Disposer);
    }
}
