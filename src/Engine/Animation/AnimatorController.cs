/*
 * Holds the parameters and layers that an Animator plays, built up by the Add methods before use.
 * The parameter methods return the controller so calls can be chained, while AddLayer returns the
 * new layer, to which states and transitions are then added. Assigning the controller to an
 * Animator runs Validate before it is stored, so a definition that throws leaves the previous one
 * in place. Finish building first, because later additions are not checked until the next
 * assignment.
 */
namespace Engine.Animation;

/// <summary>The definition an <see cref="Animator"/> runs: parameters with their defaults and layers of states.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> _layers = new();
    private readonly Dictionary<string, (AnimatorParameterType Type, int Default)> _parameters = new();

    public AnimatorController(string name = "Animator") => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public IReadOnlyDictionary<string, (AnimatorParameterType Type, int Default)> Parameters => _parameters;

    public AnimatorLayer AddLayer(string name = "Base Layer")
    {
        var layer = new AnimatorLayer(name);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>
    /// All types share one int value: a trigger starts at 0 (unset), and a bool is stored as 0 or
    /// 1.
    /// </summary>
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);
    public AnimatorController AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);

    private AnimatorController AddParameter(string name, AnimatorParameterType type, int defaultValue)
    {
        // Names are unique across types, so a bool and a trigger cannot share one; the first
        // declaration stays when this throws.
        if (!_parameters.TryAdd(name, (type, defaultValue)))
            throw new ArgumentException($"Animator '{Name}' already has a parameter '{name}'.", nameof(name));
        return this;
    }

    /// <summary>Checks that every condition names a declared parameter of a fitting type and every layer has a state.</summary>
    internal void Validate()
    {
        foreach (var layer in _layers)
        {
            // The animator starts each layer in DefaultState without a null check and relies on
            // this. A controller with no layers passes.
            if (layer.DefaultState == null) throw new InvalidOperationException($"Animator '{Name}': layer '{layer.Name}' has no states.");
            var transitions = layer.AnyStateTransitions.Select(t => (From: "any state", T: t))
                .Concat(layer.States.SelectMany(s => s.Transitions.Select(t => (From: s.Name, T: t))));
            foreach (var (from, t) in transitions)
            {
                // Such a transition would hold on every frame. An exit time of 0 is accepted,
                // since only null counts as none.
                if (t.Conditions.Count == 0 && t.ExitTime == null)
                    throw new InvalidOperationException($"Animator '{Name}': the transition from {from} to '{t.Destination.Name}' has neither a condition nor an exit time.");
                foreach (var c in t.Conditions)
                {
                    // At run time a missing parameter reads as 0, so a misspelled name could
                    // satisfy Equals 0 unnoticed.
                    if (!_parameters.TryGetValue(c.Parameter, out var p))
                        throw new InvalidOperationException($"Animator '{Name}': the transition from {from} to '{t.Destination.Name}' uses the unknown parameter '{c.Parameter}'.");
                    // Int takes only the four comparisons, Bool takes If and IfNot, and Trigger
                    // takes If alone. WhenEquals on a bool is therefore rejected, even with
                    // threshold 1.
                    var fits = p.Type == AnimatorParameterType.Int
                        ? c.Mode is not (AnimatorConditionMode.If or AnimatorConditionMode.IfNot)
                        : c.Mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot && !(p.Type == AnimatorParameterType.Trigger && c.Mode == AnimatorConditionMode.IfNot);
                    if (!fits)
                        throw new InvalidOperationException($"Animator '{Name}': the condition {c.Mode} does not fit the {p.Type} parameter '{c.Parameter}'.");
                }
            }
        }
    }
}
