namespace _Scripts.Entities.SalesModifiers;

/// <summary>Receives a store item once its purchase was confirmed and paid.</summary>
public interface IStoreItemProcessor
{
    /// <summary>The item was delivered.</summary>
    void Purchase();
}
