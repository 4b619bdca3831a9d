using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The pair of gates at the top of a floor segment, drawn under the workstations. The first barrier's gates carry
/// their own colour, later ones are grey; event factories have none. An unlocked barrier's gates stand open
/// (<see cref="OpenedPosY"/> up); unlocking shakes both gates, then raises them, and the sequence completes if the
/// view goes first.
/// </summary>
public sealed class BarrierGatesUnlockAnimationView : AbstractView
{
    /// <summary>How far the open gates stand up, in gate units (<see cref="BarrierUnlockAnimationConfig.GateUnitPixels"/>).</summary>
    public const float OpenedPosY = 2.6f;

    public static readonly Color LaterGateColor = new(0.5f, 0.5f, 0.5f, 1f);
    public const float ShakeDegrees = 3f;
    public const int ShakeVibrato = 20;

    private Sequence? _open;

    public BarrierUnlockModel? BarrierUnlockModel { get; set; }
    public Factory Factory { get; set; }
    public int BarrierIndex { get; set; }
    public BarrierUnlockAnimationConfig? Config { get; set; }

    public RectTransform GatesTransform { get; private set; } = null!;
    public IReadOnlyList<Image> IndividualGates { get; private set; } = [];

    /// <summary>The "Gates" of barrier <paramref name="barrierId"/> ("Barrier N Gate/Gates") in the middle of its band: two halves across <paramref name="width"/>, <paramref name="height"/> tall.</summary>
    public static BarrierGatesUnlockAnimationView Create(SceneObject parent, int barrierId, float width, float height, BarrierUnlockAnimationConfig config)
    {
        var holder = RectTransform.Create("Barrier " + barrierId + " Gate", parent).Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        var view = holder.SceneObject.AddComponent<BarrierGatesUnlockAnimationView>();
        view.GatesTransform = RectTransform.Create("Gates", holder.SceneObject).Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        var gates = new List<Image>();
        foreach (var (name, x) in new[] { ("Left Gate", -width / 4), ("Right Gate", width / 4) })
        {
            var gate = UiBuilder.CreateImage(view.GatesTransform.SceneObject, name, new Vector2(width / 2 - 8, height), Color.White, config.GateSprite);
            gate.RectTransform.AnchoredPosition = new Vector2(x, 0);
            gate.RaycastTarget = false;
            // The beam carries a row of fence pictures, so the gate reads as a fence and rises with it.
            var half = width / 2 - 8;
            var posts = Math.Max(1, (int)(half / height));
            for (var k = 0; k < posts; k++)
            {
                var fence = UiBuilder.CreateImage(gate.SceneObject, "Fence " + (k + 1), new Vector2(height, height), Color.White, IconNames.BarrierFence);
                fence.RectTransform.AnchoredPosition = new Vector2((k + 0.5f) * half / posts - half / 2, 0);
                fence.RaycastTarget = false;
            }
            gates.Add(gate);
        }
        view.IndividualGates = gates;
        return view;
    }

    private float OpenY => OpenedPosY * (Config?.GateUnitPixels ?? 1f);

    protected override void Setup()
    {
        var config = Config ?? throw new InvalidOperationException("The gates have no config.");
        var model = BarrierUnlockModel ?? throw new InvalidOperationException("The gates have no barrier.");
        GatesTransform.SceneObject.SetActive(!Factory.IsEventFactory());
        foreach (var gate in IndividualGates)
        {
            gate.Sprite = SpriteLibrary.Get(config.GateSprite);
            gate.Color = BarrierIndex == 0 ? config.FirstGate : LaterGateColor;
        }
        if (model.CurrentState.CurrentValue == BarrierState.Unlocked)
        {
            GatesTransform.AnchoredPosition = new Vector2(0, OpenY);
            return;
        }
        GatesTransform.AnchoredPosition = Vector2.Zero;
        model.CurrentState.Skip(1).Where(s => s == BarrierState.Unlocked).Take(1).Subscribe(_ => PlayOpening(config)).AddTo(Disposer!);
    }

    /// <summary>True once the gates stand open.</summary>
    public bool IsOpen => GatesTransform.AnchoredPosition.Y >= OpenY - 0.001f;

    private void PlayOpening(BarrierUnlockAnimationConfig config)
    {
        var sequence = Tweens.Sequence();
        foreach (var gate in IndividualGates)
        {
            var t = gate.Transform;
            sequence.Insert(0, Tweens.Float(0, 1, config.GateShakeSeconds, p =>
                t.LocalEulerAngles = new Vector3(0, 0, ShakeDegrees * (1 - p) * MathF.Sin(p * ShakeVibrato * MathF.PI))));
        }
        sequence.Insert(config.GateRiseDelaySeconds, Tweens.To(() => GatesTransform.AnchoredPosition.Y,
            y => GatesTransform.AnchoredPosition = new Vector2(0, y), OpenY, config.GateRiseSeconds));
        _open = sequence;
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _open?.Complete();
        _open = null;
        GatesTransform.AnchoredPosition = Vector2.Zero;
        foreach (var gate in IndividualGates) gate.Transform.LocalEulerAngles = Vector3.Zero;
    }
}
