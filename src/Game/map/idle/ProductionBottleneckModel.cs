/*
 * Holds the latest bottleneck as two separately written values, so the resource can be older than
 * the type.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>What most limits the open factory's production, and the resource it is short of (or last made).</summary>
public sealed class ProductionBottleneckModel : AbstractModel
{
    /// <summary>
    /// The qualified name is needed because the property BottleneckType below hides the enum's name
    /// inside this class.
    /// </summary>
    private readonly ReactiveProperty<BottleneckType> _bottleneckType = new(Core.Map.Enums.BottleneckType.None);
    private readonly ReactiveProperty<Resource> _bottleneckResource = new(default);

    public ProductionBottleneckModel()
    {
        _bottleneckType.AddTo(Disposer);
        _bottleneckResource.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<BottleneckType> BottleneckType => _bottleneckType;
    public ReadOnlyReactiveProperty<Resource> BottleneckResource => _bottleneckResource;

    /// <summary>
    /// Setting an equal value notifies no one, so repeated calculations reach subscribers only on a
    /// change.
    /// </summary>
    public void SetBottleneckType(BottleneckType value) => _bottleneckType.Value = value;
    public void SetBottleneckResource(Resource value) => _bottleneckResource.Value = value;
}
