using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>A selected trophy: the one on offer in the unlock panel, or the one chosen for a salvage.</summary>
public sealed class TrophyPurchaseModel : AbstractModel
{
    private readonly ReactiveProperty<Trophy> _trophyForSale;

    public TrophyPurchaseModel() => _trophyForSale = new ReactiveProperty<Trophy>(Trophy.PrestigePoints).AddTo(Disposer);

    public ReadOnlyReactiveProperty<Trophy> TrophyForSale => _trophyForSale;

    /// <summary>Sets the trophy and tells the observers even when it is the same one.</summary>
    public void UpdateTrophy(Trophy trophy)
    {
        if (_trophyForSale.Value == trophy) _trophyForSale.ForceNotify();
        else _trophyForSale.Value = trophy;
    }
}
