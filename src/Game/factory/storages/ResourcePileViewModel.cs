using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>What a workstation's input pile shows: a resource, its amount, and whether the pile is shown.</summary>
public sealed class ResourcePileViewModel : AbstractModel
{
    public ReactiveProperty<Resource> Resource { get; } = new(Core.FactoryFloor.Enums.Resource.IronOre);
    public ReactiveProperty<double> Amount { get; } = new(0);
    public ReactiveProperty<bool> Visible { get; } = new(false);
}
