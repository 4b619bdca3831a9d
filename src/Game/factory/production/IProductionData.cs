namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>A workstation's production values per level, from its rows of the workstation table.</summary>
public interface IProductionData
{
    double GetOutputBatchSize(int level);
    double GetProductionTime(int level);
}
