namespace _Scripts.Entities.Core;

/// <summary>Something a tap acts on.</summary>
public interface IClickable
{
    void Click();
}
