namespace _Scripts.Core.Mvc;

/// <summary>A model, its view and its controller, as a factory returns them.</summary>
public class MvcBundle<TModel, TView, TController>(TModel model, TView view, TController controller)
    : McBundle<TModel, TController>(model, controller)
{
    public TView View { get; } = view;

    public McBundle<TModel, TController> ToMc() => new(Model, Controller);
}
