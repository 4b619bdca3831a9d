namespace _Scripts.Core.Mvc;

/// <summary>Base of the components that write the fixed texts of a panel; initialized together with the view on the same object.</summary>
public abstract class AbstractLocalizationView : AbstractView
{
    public bool IsInitialized { get; private set; }

    protected override void Setup() => IsInitialized = true;

    protected override void OnDispose() => IsInitialized = false;
}
