using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The loading foreground of a scene that sells: it blocks the screen while a store purchase started in that scene is under way.</summary>
public interface IStorePurchaseForeground
{
    /// <summary>The scene's foreground, hidden until a purchase starts there.</summary>
    AbstractView Build(CompositeDisposable disposer);
}
