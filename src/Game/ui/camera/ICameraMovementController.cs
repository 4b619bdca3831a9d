/*
 * Lets the fast-scroll buttons request camera moves without holding a strategy.
 */
namespace _Scripts.Entities.Ui.Cameras;

public interface ICameraMovementController
{
    void ScrollToTop(bool force);
    void ScrollToBottom(bool force);
}
