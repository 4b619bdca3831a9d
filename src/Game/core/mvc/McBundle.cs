namespace _Scripts.Core.Mvc;

/// <summary>A model and its controller, as a factory returns them.</summary>
public class McBundle<TModel, TController>(TModel model, TController controller)
{
    public TModel Model { get; } = model;
    public TController Controller { get; } = controller;

    public MvcBundle<TModel, TView, TController> ToMVC<TView>(TView view) => new(Model, view, Controller);
}
