namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>How many transporters a transport building has at a level, and where that number changes.</summary>
public interface ITransporterSpawnerData
{
    int GetNumberOfTransporters(int level);
    int NextLevelWhichAddsTransporter(int level);
    int PreviousLevelWhichAddsTransporter(int level);
    int NextTransporterIncrease(int level);
}
