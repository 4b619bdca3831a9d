namespace _Scripts.Core;

/// <summary>Base of every controller class: the rules over models.</summary>
public abstract class AbstractController : AbstractDisposable;
