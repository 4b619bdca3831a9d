namespace _Scripts.Entities.Ui;

public interface ICameraMovementController
{
    void ScrollToTop(bool force);
    void ScrollToBottom(bool force);
}
