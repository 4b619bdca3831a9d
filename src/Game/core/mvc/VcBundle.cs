namespace _Scripts.Core.Mvc;

/// <summary>A view and its controller, as a factory returns them.</summary>
public class VcBundle<TView, TController>(TView view, TController controller)
{
    public TView View { get; } = view;
    public TController Controller { get; } = controller;
}
