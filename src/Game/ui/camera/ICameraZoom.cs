using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Applies zoom to an orthographic camera; <see cref="SizeChanged"/> fires on every step of an animated zoom.</summary>
public interface ICameraZoom
{
    ReadOnlyReactiveProperty<bool> IsAutoZooming { get; }
    Observable<Unit> SizeChanged { get; }
    void Zoom();
    void ZoomTo(float zoom);
    void InstantZoomTo(float zoom);
    void ResetZoom();
}
