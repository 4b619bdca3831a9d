using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Opens the welcome panel on the first visit of a season; when it closes, the first reward it announces ("Here is your
/// first season reward!") is handed over (<c>giveFirstReward</c>) and the season is marked entered.
/// </summary>
public sealed class EventSeasonWelcomeScreenController : AbstractController
{
    public EventSeasonWelcomeScreenController(IVisibleModel visible, IVisibleController panel, IOwnershipModel enteredOnce, Action? giveFirstReward = null)
    {
        if (enteredOnce.IsPurchased.CurrentValue) return;
        visible.Visible.Pairwise().Where(p => p.Previous && !p.Current).Take(1).Subscribe(_ =>
        {
            giveFirstReward?.Invoke();
            enteredOnce.SetIsPurchased(true);
        }).AddTo(Disposer);
        panel.Open();
    }
}
