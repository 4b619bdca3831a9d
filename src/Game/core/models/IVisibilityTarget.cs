namespace _Scripts.Core.Models;

/// <summary>Something that can be shown or hidden, as a panel's visible model is.</summary>
public interface IVisibilityTarget
{
    void SetVisible(bool visible);
}
