namespace _Scripts.Core.Mvc;

/// <summary>Base of every model class: state held in observable values.</summary>
public abstract class AbstractModel : AbstractDisposable;
