using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>A warehouse transporter: adds the amounts of its current unload step at a workstation.</summary>
public sealed class WarehouseTransporterModel : TransporterModel
{
    public Dictionary<Resource, double> LoadResources { get; private set; } = new();

    public void SetLoadResources(Dictionary<Resource, double> resources) => LoadResources = resources;

    public override bool UsesResources => true;

    public override IReadOnlyDictionary<Resource, double> GetResourceAmount() => LoadResources;
}
