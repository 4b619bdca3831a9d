using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The pop-up that sells exactly the skill points a level lacks, for super cash at the skills table's price per point.
/// A completed purchase adds the points and closes the pop-up; without enough super cash nothing is spent.
/// </summary>
public sealed class BuyMissingSkillPointsController : AbstractController
{
    private readonly ReactiveProperty<int> _amount = new(1);
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly Subject<int> _purchased = new();
    private readonly ICurrencyController _skillPoints;
    private readonly ICurrencyController _superCashController;
    private readonly SkillImporter _skillImporter;
    private readonly District _district;

    public BuyMissingSkillPointsController(PanelController panel, ICurrencyController skillPoints, ICurrencyModel superCash, ICurrencyController superCashController,
        SkillImporter skillImporter, District district)
    {
        Panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _skillPoints = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _skillImporter = skillImporter ?? throw new ArgumentNullException(nameof(skillImporter));
        _district = district;
        _amount.AddTo(Disposer);
        _cost.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
        _purchased.AddTo(Disposer);
        _amount.Subscribe(a => _cost.Value = _skillImporter.GetSkillPointCost(a, _district)).AddTo(Disposer);
        _cost.CombineLatest((superCash ?? throw new ArgumentNullException(nameof(superCash))).Amount, (cost, balance) => balance >= cost)
            .Subscribe(v => _canAfford.Value = v).AddTo(Disposer);
    }

    public PanelController Panel { get; }
    public ReadOnlyReactiveProperty<int> Amount => _amount;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    /// <summary>The amount of each completed purchase.</summary>
    public Observable<int> Purchased => _purchased;

    /// <summary>
    /// The skill points a level still lacks: what it costs beyond the balance, and none when there is no next level
    /// (its cost reads -1) or the balance already covers it.
    /// </summary>
    public static int MissingAmount(double levelUpCost, double balance, bool hasNextLevel) =>
        hasNextLevel && levelUpCost > balance ? (int)Math.Truncate(levelUpCost - balance) : 0;

    /// <summary>Prices the missing amount and opens the pop-up; an amount below 1 opens nothing.</summary>
    public void OpenForAmount(double missingAmount)
    {
        var amount = (int)Math.Truncate(missingAmount);
        if (amount < 1) return;
        _amount.Value = amount;
        Panel.Open();
    }

    public bool Buy()
    {
        var amount = _amount.Value;
        if (!_superCashController.TrySpend(_cost.Value, CurrencySpendLocation.SkillPoints)) return false;
        _skillPoints.Earn(amount, CurrencyGainLocation.UnTracked);
        _purchased.OnNext(amount);
        Panel.Close(CloseSource.UiInteraction);
        return true;
    }
}
