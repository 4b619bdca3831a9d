namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The unlock price of the trophy with an ordinal.</summary>
public interface ITrophiesUnlock
{
    double GetCost(int trophiesAmount);
}
