namespace _Scripts.Core.Models.Clicking;

/// <summary>Something a tap acts on.</summary>
public interface IClickable
{
    void Click();
}
