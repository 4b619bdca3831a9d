using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Enums;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// Draws a slot's next goal among the rows of its difficulty whose type the player can work on now, never the slot's
/// previous type again. The draw is computed before the slot is touched: when there is no candidate, or a product goal
/// finds no product or no workstation making it, the slot keeps its old goal and the next evaluation tries again.
/// </summary>
public sealed class DailyGoalObjectivePoolController : AbstractController
{
    private readonly DurationModel _refresh;
    private readonly DailyGoalsObjectivesImporter _importer;
    private readonly DailyGoalAvailabilitySources _sources;
    private readonly ProducedResourceRequirementCalculationController? _calculation;
    private readonly District _district;
    private readonly Random? _random;
    private readonly string _seed;
    private readonly ILogger? _logger;

    public DailyGoalObjectivePoolController(DurationModel refresh, DailyGoalsObjectivesImporter importer, DailyGoalAvailabilitySources sources,
        ProducedResourceRequirementCalculationController? calculation, District district, Random? random = null, ILogger? logger = null, string? seed = null)
    {
        _refresh = refresh ?? throw new ArgumentNullException(nameof(refresh));
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _sources = sources ?? throw new ArgumentNullException(nameof(sources));
        _calculation = calculation;
        _district = district;
        _random = random;
        _seed = seed ?? "";
        _logger = logger;
    }

    public List<InSessionGoalRequirementType> GetAvailableRequirementTypes() => DailyGoalAvailability.GetAvailableRequirementTypes(_sources);

    /// <summary>Draws and stores a new goal for the slot; false (the slot untouched) when no goal can be drawn now.</summary>
    public bool SelectNewDailyGoalObjective(DailyGoalObjectiveBundle bundle)
    {
        var objective = bundle.DailyGoalObjectiveModel;
        var difficulty = objective.InSessionGoalDifficulty;
        var previous = objective.InSessionGoalRequirementType.CurrentValue;
        var types = GetAvailableRequirementTypes();
        types.RemoveAll(t => t == previous);
        var candidates = _importer.GetAvailableObjectiveIds(types, difficulty);
        if (candidates.Count == 0)
        {
            _logger?.Warning("No daily goal of difficulty {0} can be drawn now; the slot keeps its goal.", difficulty);
            return false;
        }
        var random = RandomFor(bundle);
        var id = candidates[random.Next(candidates.Count)];
        var type = _importer.GetInSessionGoalRequirementType(id);
        var level = _importer.GetObjectiveRequirement(id);
        Resource? product = null;
        double requiredCash = 0;
        if (type == InSessionGoalRequirementType.ProduceResource)
        {
            var products = _calculation?.GetProducedResources() ?? [];
            if (products.Count == 0)
            {
                _logger?.Warning("No product for a daily product goal; the slot keeps its goal.");
                return false;
            }
            product = products[random.Next(products.Count)];
            try
            {
                requiredCash = _calculation!.GetRequiredCashAmountFromResource(product.Value, level);
            }
            catch (InvalidOperationException e)
            {
                _logger?.Warning("A daily product goal cannot be priced; the slot keeps its goal.", e);
                return false;
            }
        }

        ResetDailyGoalObjectiveBundle(bundle);
        objective.SetObjectiveId(id);
        objective.UpdateRewardItemsFromRewardData();
        bundle.DailyGoalObjectiveRequirementModel.UpdateObjective(id);
        if (product is { } resource) SetProductGoal(bundle, resource, requiredCash);
        objective.SetInSessionGoalRequirementType(type);
        return true;
    }

    /// <summary>
    /// Prices a product goal whose required cash was never set (saved as 0): a product the factory makes now, with the
    /// cash its workstation earns in the goal's seconds. False, the goal untouched, when nothing can price it now.
    /// </summary>
    public bool TryPriceUnsetProductGoal(DailyGoalObjectiveBundle bundle)
    {
        if (bundle.DailyGoalObjectiveModel.InSessionGoalRequirementType.CurrentValue != InSessionGoalRequirementType.ProduceResource
            || bundle.RequiredResourceCurrencyModel.Amount.CurrentValue > 0 || _calculation == null) return false;
        var products = _calculation.GetProducedResources();
        if (products.Count == 0) return false;
        var product = products[RandomFor(bundle).Next(products.Count)];
        double cash;
        try
        {
            cash = _calculation.GetRequiredCashAmountFromResource(product, _importer.GetObjectiveRequirement(bundle.DailyGoalObjectiveModel.ObjectiveId));
        }
        catch (InvalidOperationException e)
        {
            _logger?.Warning("A daily product goal cannot be priced yet.", e);
            return false;
        }
        if (!(cash > 0)) return false;
        SetProductGoal(bundle, product, cash);
        return true;
    }

    /// <summary>The product, this district and the cash to earn with it as the slot's requirement.</summary>
    private void SetProductGoal(DailyGoalObjectiveBundle bundle, Resource product, double cash)
    {
        var requirement = bundle.DailyGoalObjectiveRequirementModel;
        requirement.SetRequiredResource(product);
        requirement.SetDistrict(_district);
        requirement.SetObjectiveRequirement(cash);
        bundle.RequiredResourceCurrencyModel.SetAmount(cash);
    }

    /// <summary>
    /// The draw's generator: the given one, else one seeded from the save game and the slot's current goal, so the same
    /// save draws the same goals on every run (what a run stores follows from its data) while each draw moves the slot on.
    /// </summary>
    private Random RandomFor(DailyGoalObjectiveBundle bundle)
    {
        if (_random != null) return _random;
        var text = $"{_seed}/{(int)bundle.DailyGoalObjectiveModel.InSessionGoalDifficulty}/{bundle.DailyGoalObjectiveModel.ObjectiveId}";
        return new Random(BitConverter.ToInt32(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)), 0));
    }

    /// <summary>Claimed and completed off, progress 0, and the slot's period set to the current refresh period.</summary>
    public void ResetDailyGoalObjectiveBundle(DailyGoalObjectiveBundle bundle)
    {
        bundle.ObjectiveClaimableModel.SetIsClaimed(false);
        bundle.DailyGoalObjectiveModel.SetIsCompleted(false);
        bundle.ObjectiveProgressionModel.SetCurrentProgression(0);
        bundle.DurationMcBundle.Controller.StartAt(_refresh.StartTime.CurrentValue);
    }
}
