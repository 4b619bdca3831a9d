/*
 * Adds zoom commands to the scroll contract, so one object can both move and zoom a camera.
 * IsAutoZooming is a plain value to poll.
 */
using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>A scroll strategy that also zooms its orthographic camera.</summary>
public interface IZoomableScrollStrategy : IScrollStrategy
{
    bool IsAutoZooming { get; }
    void ZoomToMin(bool force);
    void ZoomToMax(bool force);
    void ZoomToDefault(bool force);
    void ZoomTo(float zoomFactor, bool force);
    void InstantZoomToMin(bool force);
    void InstantZoomToMax(bool force);
    void InstantZoomToDefault(bool force);
    void InstantZoomTo(float zoomFactor, bool force);
    /// <summary>
    /// The combined moves take a position with the factor and have no force argument.
    /// </summary>
    void ScrollZoomTo(Vector2 position, float zoomFactor);
    void JumpZoomTo(Vector2 position, float zoomFactor);
}
