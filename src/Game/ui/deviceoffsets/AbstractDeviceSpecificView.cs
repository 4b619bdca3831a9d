using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>A view that applies screen-dependent values; each model's value is applied at set-up.</summary>
public abstract class AbstractDeviceSpecificView : AbstractView
{
    public List<DeviceSpecificModel> DeviceSpecificModels { get; set; } = new();
    public DeviceSpecificController? DeviceSpecificController { get; set; }

    protected override void Setup()
    {
        // The current value is applied directly, so a feature this view cannot apply fails the set-up.
        foreach (var model in DeviceSpecificModels)
        {
            ApplyFeature(model.DeviceSpecificFeature, model.Value.CurrentValue);
            model.Value.Skip(1).Subscribe(value => ApplyFeature(model.DeviceSpecificFeature, value)).AddTo(Disposer!);
        }
    }

    public abstract void ApplyFeature(DeviceSpecificFeature deviceSpecificFeature, double value);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
