using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Resources;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>What most limits the open factory's production, and the resource it is short of (or last made).</summary>
public sealed class ProductionBottleneckModel : AbstractModel
{
    private readonly ReactiveProperty<Map.BottleneckType> _bottleneckType = new(Map.BottleneckType.None);
    private readonly ReactiveProperty<Resource> _bottleneckResource = new(default);

    public ProductionBottleneckModel()
    {
        _bottleneckType.AddTo(Disposer);
        _bottleneckResource.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<Map.BottleneckType> BottleneckType => _bottleneckType;
    public ReadOnlyReactiveProperty<Resource> BottleneckResource => _bottleneckResource;

    public void SetBottleneckType(Map.BottleneckType value) => _bottleneckType.Value = value;
    public void SetBottleneckResource(Resource value) => _bottleneckResource.Value = value;
}
