/*
 * Holds the resource list that ResourceLoadViewController fills and empties, and signals Changed
 * after each modification so observers read the updated list.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The resources of a warehouse transporter's current load or unload step.</summary>
public sealed class ResourceLoadViewModel : AbstractModel
{
    private readonly List<Resource> _resources = new();
    private readonly Subject<Unit> _changed = new();

    public ResourceLoadViewModel() => _changed.AddTo(Disposer);

    public IReadOnlyList<Resource> Resources => _resources;
    public Observable<Unit> Changed => _changed;

    /// <summary>
    /// A resource added twice is listed twice.
    /// </summary>
    internal void Add(Resource resource)
    {
        _resources.Add(resource);
        _changed.OnNext(Unit.Default);
    }

    internal void Clear()
    {
        // Clearing an empty list raises no signal, which spares observers a pointless refresh.
        if (_resources.Count == 0) return;
        _resources.Clear();
        _changed.OnNext(Unit.Default);
    }
}
