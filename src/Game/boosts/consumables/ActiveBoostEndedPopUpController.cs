using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>Opens the boost-ended pop-in when the last running boost ends; a boost that ended while the game was closed opens nothing.</summary>
public sealed class ActiveBoostEndedPopUpController : AbstractController
{
    public ActiveBoostEndedPopUpController(TotalActiveConsumableBoostModel total, IVisibleController popIn)
    {
        ArgumentNullException.ThrowIfNull(total);
        ArgumentNullException.ThrowIfNull(popIn);
        total.IsActive.Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => popIn.Open()).AddTo(Disposer);
    }
}
