namespace _Scripts.Entities.Production;

/// <summary>A workstation's production values per level, from its rows of the workstation table.</summary>
public interface IProductionData
{
    double GetOutputBatchSize(int level);
    double GetProductionTime(int level);
}
