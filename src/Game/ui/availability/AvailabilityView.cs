using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using R3;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>Shows and hides two groups of objects by an availability flag (the hidden group first, then the shown group).</summary>
public sealed class AvailabilityView : AbstractView
{
    public SceneObjectsVisibilityToggler VisibilityToggler { get; } = new();
    public IAvailabilityModel? AvailabilityModel { get; set; }

    protected override void Setup() =>
        (AvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": no availability model."))
        .IsAvailable.Subscribe(UpdateVisibility).AddTo(Disposer!);

    public void UpdateVisibility(bool available) => VisibilityToggler.Render(available);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
