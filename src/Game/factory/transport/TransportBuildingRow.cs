namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>One level row of a transport building's table (warehouse or market), in the columns both tables share.</summary>
public sealed record TransportBuildingRow(
    int Level,
    double Cost,
    int NumberOfTransporters,
    double TransporterCapacity,
    double TransporterMovingSpeed,
    double TransporterLoadingSpeed,
    bool IsBigUpgrade,
    int RewardText);
