namespace _Scripts.Core.Mvc;

/// <summary>A view a pool can hand out again.</summary>
public interface IPoolableView
{
    bool IsAvailable { get; }
}
