/*
 * Pairs a layout feature with its configured value and exposes that value as a reactive property,
 * so a view can apply it and subscribe to it.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>One layout feature and its value, read once from the config.</summary>
public sealed class DeviceSpecificModel : AbstractModel
{
    private readonly ReactiveProperty<double> _value;
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public DeviceSpecificModel(DeviceSpecificFeature deviceSpecificFeature, DeviceSpecificConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        DeviceSpecificFeature = deviceSpecificFeature;
        // An override of 0 counts as none, so the config returns the feature's default, for
        // example 160 for TopHudHeight.
        _value = new ReactiveProperty<double>(config.GetDeviceSpecificSettings(deviceSpecificFeature, 0)).AddTo(Disposer);
        _isActive.AddTo(Disposer);
    }

    public DeviceSpecificFeature DeviceSpecificFeature { get; }
    public ReadOnlyReactiveProperty<double> Value => _value;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
}
