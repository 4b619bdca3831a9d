namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>One sale: the unboosted cash taken from the market storage and the factor it was sold with.</summary>
public sealed record CashWithBoost(double CashAmount, double BoostMultiplier)
{
    public double BoostedAmount => CashAmount * BoostMultiplier;
}
