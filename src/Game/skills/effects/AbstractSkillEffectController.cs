using _Scripts.Core.Mvc;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>
/// Sums skills of one kind into a factor, 1 + the sum of (Param1 − 1), and hands it to the target on every change
/// of a Param1; each model's current value is delivered at once, so the target is set while the scene loads.
/// </summary>
public abstract class AbstractSkillEffectController<TModel> : AbstractController where TModel : AbstractSkillModel
{
    private readonly TModel[] _models;

    protected AbstractSkillEffectController(IEnumerable<TModel> models)
    {
        _models = (models ?? throw new ArgumentNullException(nameof(models))).ToArray();
    }

    /// <summary>Starts observing; a subclass calls it at the end of its constructor, once its target is stored.</summary>
    protected void Observe()
    {
        foreach (var model in _models)
            model.Param1.Subscribe(_ => Apply(Total())).AddTo(Disposer);
    }

    protected virtual IEnumerable<TModel> Counted => _models;

    public double Total() => 1 + Counted.Sum(m => m.Param1.CurrentValue - 1);

    protected abstract void Apply(double total);
}
