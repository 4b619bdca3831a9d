using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>Holds the model of one layout feature.</summary>
public sealed class DeviceSpecificController(DeviceSpecificModel model) : AbstractController
{
    public DeviceSpecificModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));
}
