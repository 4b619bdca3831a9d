namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The price factor of the n-th salvage.</summary>
public interface ISalvaging
{
    double GetSalvagingFactor(int amountOfSalvaging);
}
