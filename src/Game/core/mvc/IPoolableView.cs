namespace _Scripts.Core;

/// <summary>A view a pool can hand out again.</summary>
public interface IPoolableView
{
    bool IsAvailable { get; }
}
