using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.Purchases;

/// <summary>The loading foreground of a scene that sells: it blocks the screen while a store purchase started in that scene is under way.</summary>
public interface IStorePurchaseForeground
{
    /// <summary>The scene's foreground, hidden until a purchase starts there.</summary>
    AbstractView Build(CompositeDisposable disposer);
}

/// <summary>A scene's built loading foreground, as its step publishes it.</summary>
public sealed record StorePurchaseForegroundView(AbstractView View);
