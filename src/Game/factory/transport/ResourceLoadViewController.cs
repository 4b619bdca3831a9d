using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>Fills the list of resources a warehouse transporter is loading or unloading.</summary>
public sealed class ResourceLoadViewController(ResourceLoadViewModel model) : AbstractController
{
    public ResourceLoadViewModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public void AddTransferResource(Resource resource) => Model.Add(resource);

    public void ClearTransferResources() => Model.Clear();
}
