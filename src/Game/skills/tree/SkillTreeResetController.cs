using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Resets every skill the tree shows to level 0 and gives back every skill point spent on them. The first reset is
/// free, every later one costs the skills table's "ResetPrice" in super cash; skills the tree hides keep their levels.
/// The price and whether anything can be reset follow the save game, the super cash and the levels.
/// </summary>
public sealed class SkillTreeResetController : AbstractController
{
    private readonly SkillTreeResetModel _model;
    private readonly ICurrencyController _superCashController;
    private readonly ICurrencyController _skillPointController;
    private readonly IReadOnlyList<LevelModel> _resetList;

    public SkillTreeResetController(SkillTreeResetModel model, PanelController panel, ICurrencyModel superCash, ICurrencyController superCashController,
        ICurrencyController skillPointController, IReadOnlyDictionary<int, SkillBundle> bundles, SkillImporter skillImporter, SkillsTemporaryConfig skillsConfig)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        Panel = panel ?? throw new ArgumentNullException(nameof(panel));
        ArgumentNullException.ThrowIfNull(superCash);
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _skillPointController = skillPointController ?? throw new ArgumentNullException(nameof(skillPointController));
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(skillImporter);
        var hidden = (skillsConfig ?? throw new ArgumentNullException(nameof(skillsConfig))).SkillsToHideInSkillTree.ToHashSet();
        _resetList = bundles.Where(p => !hidden.Contains(p.Key)).Select(p => p.Value.LevelModel).ToList();

        var resetPrice = (int)Math.Truncate(skillImporter.GetResetPrice());
        model.WasSkillTreeReset.Subscribe(wasReset => model.SetCost(wasReset ? resetPrice : 0)).AddTo(Disposer);
        model.Cost.CombineLatest(superCash.Amount, (cost, balance) => balance >= cost).Subscribe(model.SetCanAfford).AddTo(Disposer);
        Observable.Merge(_resetList.Select(l => l.Level.AsUnitObservable()))
            .Subscribe(_ => model.SetCanReset(_resetList.Any(l => l.Level.CurrentValue > 0))).AddTo(Disposer);
        model.SetCanReset(_resetList.Any(l => l.Level.CurrentValue > 0));
    }

    public PanelController Panel { get; }

    /// <summary>Pays the price, marks the reset, refunds the points spent on shown skills, sets them to 0 and closes the panel; nothing when the price is not covered.</summary>
    public bool Reset()
    {
        if (!_model.CanReset.CurrentValue) return false;
        if (!_superCashController.TrySpend(_model.Cost.CurrentValue, CurrencySpendLocation.SkillTreeReset)) return false;
        _model.SetWasReset();
        var refund = _resetList.Sum(l => l.GetTotalCostSpend());
        if (refund > 0) _skillPointController.Earn(refund, CurrencyGainLocation.UnTracked);
        foreach (var level in _resetList) level.UpdateLevel(0);
        Panel.Close(CloseSource.UiInteraction);
        return true;
    }
}
