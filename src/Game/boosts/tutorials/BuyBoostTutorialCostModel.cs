using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Boosts.Tutorials;

/// <summary>What the small mystery boost costs during the buy tutorial (nothing) and after it (its table price when the tutorial was built).</summary>
public sealed class BuyBoostTutorialCostModel(double tutorialCost, double originalCost) : AbstractModel
{
    public double TutorialCost { get; } = tutorialCost;
    public double OriginalCost { get; } = originalCost;
}
