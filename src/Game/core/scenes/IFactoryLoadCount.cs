namespace _Scripts.Core.SceneSwitching;

/// <summary>How many factory loads the game scene has finished: none yet while the first load runs.</summary>
public interface IFactoryLoadCount
{
    int FactoryLoadsFinished { get; }
}
