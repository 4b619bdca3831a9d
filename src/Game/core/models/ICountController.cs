namespace _Scripts.Entities.Core;

/// <summary>The operations on a counter.</summary>
public interface ICountController
{
    void AddToCount();
    void ResetCount();
}
