using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>
/// A storage shown by icons: once a burst of changes has settled for a frame, every image shows the first resource
/// (in the storage's order) that it holds, or all hide while it is empty. The total is kept and recomputed only after
/// a change.
/// </summary>
public sealed class StorageView : AbstractView
{
    public IReadOnlyList<Image> Images { get; set; } = [];
    public StorageModel? StorageModel { get; set; }
    public FrameProvider? FrameProvider { get; set; }

    /// <summary>The resource last shown; its icon stays on the hidden images.</summary>
    public Resource ShownResource { get; private set; } = Resource.IronOre;

    private double _total;
    private bool _totalStale = true;

    public double GetTotalAmount()
    {
        if (_totalStale && StorageModel != null)
        {
            _total = StorageModel.GetTotalAmount();
            _totalStale = false;
        }
        return _total;
    }

    protected override void Setup()
    {
        var model = StorageModel ?? throw new InvalidOperationException(Name + " has no storage");
        var frames = FrameProvider ?? throw new InvalidOperationException(Name + " has no frame provider");
        Show(false);
        model.OnAmountChanged.Do(_ => _totalStale = true).DebounceFrame(1, frames).Subscribe(_ => Refresh(model)).AddTo(Disposer!);
    }

    private void Refresh(StorageModel model)
    {
        var held = model.ResourceAmounts.FirstOrDefault(a => a.Amount.CurrentValue > 0);
        if (held != null) ShownResource = held.Resource;
        Show(held != null);
    }

    private void Show(bool shown)
    {
        var sprite = ResourceIcons.Get(ShownResource);
        foreach (var image in Images)
        {
            image.Sprite = sprite;
            image.SceneObject.SetActive(shown);
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
