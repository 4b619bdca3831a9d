using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The skill tree reset: whether the player has reset once (saved), the super cash price of the next reset, whether
/// anything shown is unlocked and whether the price is covered.
/// </summary>
public sealed class SkillTreeResetModel : AbstractModel
{
    private readonly OwnershipSavegame _wasReset;
    private readonly ReactiveProperty<int> _cost = new(0);
    private readonly ReactiveProperty<bool> _canReset = new(false);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public SkillTreeResetModel(OwnershipSavegame wasReset)
    {
        _wasReset = wasReset ?? throw new ArgumentNullException(nameof(wasReset));
        _cost.AddTo(Disposer);
        _canReset.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> WasSkillTreeReset => _wasReset.IsPurchased;
    public ReadOnlyReactiveProperty<int> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanReset => _canReset;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void SetWasReset() => _wasReset.IsPurchased.Value = true;
    public void SetCost(int cost) => _cost.Value = cost;
    public void SetCanReset(bool canReset) => _canReset.Value = canReset;
    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
