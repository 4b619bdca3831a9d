/*
 * Keeps one sales modifier's state in reactive values that callers read and subscribe to but
 * change only through methods. The factors build on each other: the base factor, the factor when
 * active (base combined with a skill factor) and the current total, which the Update methods set
 * to that active factor or to 1. The constructor runs Init, so a new modifier starts inactive with
 * the values of its data source. The Update methods recompute what depends on their argument,
 * while each Set method stores one value and leaves the others as they are.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// One named income multiplier: its factor while active (base combined with a skill factor), the factor it
/// contributes now (1 while inactive), its durations and what kind of income it applies to.
/// </summary>
public sealed class SalesModifierModel : AbstractModel
{
    /// <summary>
    /// How a skill factor joins the base factor. The factor that changes nothing differs: 0 for
    /// Additive, 1 for Multiplicative.
    /// </summary>
    public enum SkillBoostCombination
    {
        Additive = 0,
        Multiplicative = 1,
    }

    /// <summary>
    /// Neutral in a product of factors; the bonus panel leaves out a modifier whose total equals
    /// it.
    /// </summary>
    public const double InactiveFactor = 1.0;

    private readonly ReactiveProperty<double> _currentTotalFactor = new(0);
    private readonly ReactiveProperty<double> _currentBaseFactor = new(0);
    private readonly ReactiveProperty<double> _factorWhenActive = new(0);
    private readonly ReactiveProperty<double> _maxDuration = new(0);
    private readonly ReactiveProperty<double> _timePerExtension = new(0);
    private readonly ISalesModifierData _salesModifierData;
    private readonly SalesModifierName _salesModifierName;
    private double _maxDurationSkillFactor = 1;
    private double _timePerExtensionSkillFactor = 1;

    public SalesModifierModel(ISalesModifierData? salesModifierData, SalesModifierName name)
    {
        if (salesModifierData == null) throw new ArgumentException("salesModifierData is null.");
        _salesModifierData = salesModifierData;
        _salesModifierName = name;
        foreach (var p in new[] { _currentTotalFactor, _currentBaseFactor, _factorWhenActive, _maxDuration, _timePerExtension }) p.AddTo(Disposer);
        // Comes last because Init reads the durations through the data source and name assigned
        // above.
        Init(salesModifierData.SalesFactor((int)name));
    }

    public ReadOnlyReactiveProperty<double> CurrentTotalFactor => _currentTotalFactor;
    public ReadOnlyReactiveProperty<double> CurrentBaseFactor => _currentBaseFactor;
    public ReadOnlyReactiveProperty<double> FactorWhenActive => _factorWhenActive;
    public ReadOnlyReactiveProperty<double> MaxDuration => _maxDuration;
    public ReadOnlyReactiveProperty<double> TimePerExtension => _timePerExtension;
    public SalesModifierCategory Category => _salesModifierData.Category((int)_salesModifierName);
    public SalesModifierTypeOfSale TypeOfSale => _salesModifierData.TypeOfSale((int)_salesModifierName);
    public SalesModifierName ModifierName => _salesModifierName;

    /// <summary>The modifier's name in the current language, as the bonus panels list it.</summary>
    public string Name => LocalizationService.GetSalesModifierName(_salesModifierName);

    public static SalesModifierModel Zero(SalesModifierName name) =>
        new(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors, SalesModifierType.Permanent), name);

    /// <summary>
    /// Drops earlier skill boosts as well: adding 0 makes the active factor equal the base, and
    /// both duration factors return to 1. With a base of 2, the active factor is 2 and the total is
    /// 1 until the modifier is activated.
    /// </summary>
    public void Init(double baseFactor)
    {
        _currentBaseFactor.Value = baseFactor;
        UpdateTotalFactorWithSkillBoost(false, 0, SalesModifierModel.SkillBoostCombination.Additive);
        _maxDurationSkillFactor = 1;
        UpdateMaxDuration();
        _timePerExtensionSkillFactor = 1;
        UpdateTimePerExtension();
    }

    public void UpdateTotalFactorWithSkillBoost(bool isSalesModifierActive, double skillFactor, SalesModifierModel.SkillBoostCombination boostType)
    {
        // Set before the total, which copies it when active. While inactive it still changes, so a
        // later SetCurrentFactorActive picks up the new boost.
        _factorWhenActive.Value = GetFactorWhenActive(skillFactor, boostType);
        _currentTotalFactor.Value = isSalesModifierActive ? _factorWhenActive.Value : InactiveFactor;
    }

    /// <summary>
    /// Only computes and stores nothing. With a base of 2, Additive 0.5 gives 2.5 and
    /// Multiplicative 1.5 gives 3.
    /// </summary>
    public double GetFactorWhenActive(double skillFactor, SalesModifierModel.SkillBoostCombination boostType) => boostType switch
    {
        SalesModifierModel.SkillBoostCombination.Multiplicative => _currentBaseFactor.Value * skillFactor,
        SalesModifierModel.SkillBoostCombination.Additive => _currentBaseFactor.Value + skillFactor,
        _ => throw new NotImplementedException(),
    };

    public void SetCurrentBaseFactor(double value) => _currentBaseFactor.Value = value;
    public void SetFactorWhenActive(double value) => _factorWhenActive.Value = value;
    public void SetCurrentTotalFactor(double value) => _currentTotalFactor.Value = value;
    /// <summary>
    /// Copies the active factor as it stands now; a later change to that factor reaches the total
    /// only through another call.
    /// </summary>
    public void SetCurrentFactorActive() => _currentTotalFactor.Value = _factorWhenActive.Value;
    public void ResetFactor() => _currentTotalFactor.Value = InactiveFactor;

    public void UpdateMaxDurationWithSkillBoost(double skillFactor)
    {
        // Replaces the previous skill factor instead of multiplying onto it: 2 and then 3 gives
        // three times the data source's duration, not six.
        _maxDurationSkillFactor = skillFactor;
        UpdateMaxDuration();
    }

    public void UpdateTimePerExtensionWithSkillBoost(double skillFactor)
    {
        _timePerExtensionSkillFactor = skillFactor;
        UpdateTimePerExtension();
    }

    /// <summary>
    /// IdleCashAndSales is valid as the modifier's own type, where it matches both kinds of income,
    /// but not as a request: the caller must ask for one kind.
    /// </summary>
    public bool IsApplicableToType(SalesModifierTypeOfSale requested)
    {
        if (requested == SalesModifierTypeOfSale.IdleCashAndSales)
            throw new InvalidOperationException("Cannot apply modifier to request type IdleCashAndSales");
        return TypeOfSale switch
        {
            SalesModifierTypeOfSale.IdleCash => requested == SalesModifierTypeOfSale.IdleCash,
            SalesModifierTypeOfSale.Sales => requested == SalesModifierTypeOfSale.Sales,
            SalesModifierTypeOfSale.IdleCashAndSales => true,
            _ => throw new InvalidOperationException("Uknown SalesModifierType"),
        };
    }

    public override string ToString() => $"{Name}-Factor:{_currentTotalFactor.Value}";

    private void UpdateMaxDuration() => _maxDuration.Value = _salesModifierData.MaxDuration((int)_salesModifierName) * _maxDurationSkillFactor;

    private void UpdateTimePerExtension() => _timePerExtension.Value = _salesModifierData.TimePerExtension((int)_salesModifierName) * _timePerExtensionSkillFactor;
}
