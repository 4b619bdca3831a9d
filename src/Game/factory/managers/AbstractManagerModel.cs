using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>
/// A building's manager: whether it works (the stored hired flag, or always in a factory that gets its managers for
/// free: every regular factory but the first), whether the district's cash could hire it, and its price.
/// </summary>
public abstract class AbstractManagerModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _canBuyManager = new(false);
    private readonly ReactiveProperty<double> _purchaseCost = new(0);
    private readonly OwnershipSavegame _ownershipSavegame;

    protected AbstractManagerModel(OwnershipSavegame ownershipSavegame, Factory factory)
    {
        _ownershipSavegame = ownershipSavegame ?? throw new ArgumentNullException(nameof(ownershipSavegame));
        _canBuyManager.AddTo(Disposer);
        _purchaseCost.AddTo(Disposer);
        IsFreeInFactory = GetsManagersForFree(factory);
        var free = IsFreeInFactory;
        ManagerActive = ownershipSavegame.IsPurchased.Select(purchased => purchased || free).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanBuyManager => _canBuyManager;
    public ReadOnlyReactiveProperty<bool> ManagerActive { get; }
    public ReadOnlyReactiveProperty<double> PurchaseCost => _purchaseCost;
    public bool IsFreeInFactory { get; }
    public bool IsPurchased => _ownershipSavegame.IsPurchased.Value;

    public abstract double Cost { get; }

    public static bool GetsManagersForFree(Factory factory) => factory != Factory.D1_F0_IronOreFactory && !factory.IsEventFactory();

    public void SetManagerPurchased(bool purchased) => _ownershipSavegame.IsPurchased.Value = purchased;

    public void UpdateCanBuyManager(double cash) => _canBuyManager.Value = cash >= Cost;

    protected void SetPurchaseCost(double cost) => _purchaseCost.Value = cost;
}
