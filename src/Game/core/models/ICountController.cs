namespace _Scripts.Core.Models;

/// <summary>The operations on a counter.</summary>
public interface ICountController
{
    void AddToCount();
    void ResetCount();
}
