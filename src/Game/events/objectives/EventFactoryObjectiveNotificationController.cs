using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>Fills the pop-in with a completed workstation milestone and opens it; an open pop-in only takes the new texts.</summary>
public sealed class EventFactoryObjectiveNotificationController(EventFactoryObjectiveNotificationModel model, IVisibleController notificationVisibleController)
    : AbstractController, IEventFactoryObjectiveNotification
{
    public void ShowForObjective(WorkstationLevelEventObjectiveModel objective)
    {
        ArgumentNullException.ThrowIfNull(objective);
        model.SetEventBadgeTier(objective.BadgeTier);
        model.SetSlot(objective.Slot);
        model.SetLevel(objective.Level);
        model.SetRewardItemModels(objective.RewardItems);
        notificationVisibleController.Open();
    }
}
