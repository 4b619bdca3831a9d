namespace _Scripts.Services.Iap;

/// <summary>Delivers one item of a package: the only place where a delivery changes the game.</summary>
public interface IItemProcessor
{
    void Purchase();
}
