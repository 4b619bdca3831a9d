namespace _Scripts.Core.Mvc;

/// <summary>Base of every controller class: the rules over models.</summary>
public abstract class AbstractController : AbstractDisposable;
