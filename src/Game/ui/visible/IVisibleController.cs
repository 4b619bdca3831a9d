using _Scripts.Entities.Ui.Enums;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>Opens and closes one visible element.</summary>
public interface IVisibleController
{
    void Open();

    void Close(CloseSource closeSource);
}
