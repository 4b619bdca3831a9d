namespace _Scripts.Entities.Ui;

/// <summary>Opens and closes one visible element.</summary>
public interface IVisibleController
{
    void Open();

    void Close(CloseSource closeSource);
}
