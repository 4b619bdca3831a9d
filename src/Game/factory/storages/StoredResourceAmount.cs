using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>
/// The amount of one resource in a storage. Over a savegame, every value (the first included) is written back, and the
/// savegame keeps only amounts above 0.001.
/// </summary>
public sealed class StoredResourceAmount : AbstractModel
{
    private readonly ReactiveProperty<double> _amount;

    public StoredResourceAmount(Resource resource, double startAmount)
    {
        Resource = resource;
        _amount = new ReactiveProperty<double>(startAmount).AddTo(Disposer);
    }

    public StoredResourceAmount(Resource resource, StorageSavegame savegame)
        : this(resource, savegame.GetAmount(resource))
    {
        _amount.Subscribe(v => savegame.SetAmount(resource, v)).AddTo(Disposer);
    }

    public Resource Resource { get; }

    public ReactiveProperty<double> Amount => _amount;
}
