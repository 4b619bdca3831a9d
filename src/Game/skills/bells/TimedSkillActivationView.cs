/*
 * Shows one bell as a button whose picture follows two timers, the ringing time and the cooldown.
 * Create builds the objects and copies the config's numbers; the level model, both timers and the
 * skill controller are set from outside and must be there before Setup, which throws without them.
 * Setup subscribes to the level and the timers, and UpdateState turns their current values into
 * DisplayState, from which the visible label, the tint and the icon's swing follow. Taps go to the
 * inherited OnActivateClicked.
 */
using System.Numerics;
using _Scripts.Core.Timing;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// A bell's button in the factory HUD. An owned bell (level above 0) that is neither ringing nor cooling down rings on a
/// tap; a bell not owned leads where every skill button leads. The display is decided in this order: active (the
/// active timer runs), cooldown (the cooldown runs), can be activated.
/// </summary>
public sealed class TimedSkillActivationView : SkillActivationView
{
    public Image? Background { get; set; }
    public Image? Icon { get; set; }
    public Text? StateText { get; set; }
    public Text? ActiveTimerText { get; set; }
    public Text? CooldownTimerText { get; set; }
    /// <summary>
    /// UpdateState switches the three lists one after another, so an object belongs in one list
    /// only: if it stood in the first and the third, the last loop would win and it would show
    /// during the cooldown alone.
    /// </summary>
    public List<SceneObject> EnabledWhenCanBeActivated { get; } = [];
    public List<SceneObject> EnabledWhenActive { get; } = [];
    public List<SceneObject> EnabledWhenCooldown { get; } = [];
    public BellCooldownReductionVideoButtonView? VideoButton { get; set; }

    /// <summary>
    /// Null until wired. CanActivateSkill and UpdateState read both timers without a null check, so
    /// neither may be used on a bell before the timers are set.
    /// </summary>
    public TimedModel? ActivationTimedModel { get; set; }
    public TimedModel? CooldownTimedModel { get; set; }
    /// <summary>
    /// These three defaults hold only for a view made without Create, which overwrites them with
    /// the config's values.
    /// </summary>
    public float CooldownTint { get; set; } = 0.5f;
    public float RingingSwingScale { get; set; } = 1.18f;
    public float RingingSwingSeconds { get; set; } = 0.35f;

    /// <summary>The ringing bell's icon swinging in size while the bell is active; none otherwise.</summary>
    public Tween? RingingSwing => _ringing;

    /// <summary>
    /// Doubles as the record of whether the icon swings: null means it rests at scale 1, and
    /// UpdateRinging compares against that.
    /// </summary>
    private Tween? _ringing;

    public TimedSkillDisplayState DisplayState { get; private set; } = TimedSkillDisplayState.CanBeActivated;

    /// <summary>
    /// Ownership is tested first, so the timers are not read for a bell without a level. With 30 s
    /// of ringing inside a 120 s cooldown this stays false for the full 120 s.
    /// </summary>
    public override bool CanActivateSkill => IsOwned && !CooldownTimedModel!.IsActive.CurrentValue && !ActivationTimedModel!.IsActive.CurrentValue;

    /// <summary>Builds a bell's button and video button from its template under <paramref name="parent"/>.</summary>
    public static TimedSkillActivationView Create(SceneObject parent, SkillConfig config, BellTemplate template)
    {
        var root = RectTransform.Create(template.Name, parent);
        var size = config.BellVector;
        root.SizeDelta = size;
        var view = root.SceneObject.AddComponent<TimedSkillActivationView>();
        var buttonSize = config.ButtonVector;
        var button = UiBuilder.CreateButton(root.SceneObject, template.Name + " Button", "", buttonSize, template.Sprite, config.FontSize);
        button.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        // The button's own caption gives way to the three labels below. It is removed before they
        // are added, so the search cannot hit one of them; First throws if the button came without
        // a text.
        Engine.SceneObject.Destroy(button.SceneObject.GetComponentsInChildren<Text>(true).First().SceneObject);
        view.ActivateButton = button;
        view.Background = button.GetComponent<Image>();
        view.Icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new Vector2(config.IconSize, config.IconSize), Color.White, template.Icon);
        // Keeps the icon out of pointer hits, so a tap on it reaches the button.
        view.Icon.RaycastTarget = false;
        // Left of the top right corner, where the video button stands during a cooldown.
        view.Icon.RectTransform.AnchoredPosition = new Vector2(-buttonSize.X / 2 + config.IconSize / 2 + 16, buttonSize.Y / 2 - config.IconSize / 2 - 8);
        var textSize = new Vector2(buttonSize.X - 16, config.FontSize + 12);
        // Places the label 10 above the button's lower edge. For a 200 x 160 button and font size
        // 22 the label is 184 x 34 and its centre lies at -80 + 17 + 10 = -53, so it spans -70 to
        // -36.
        var textY = -buttonSize.Y / 2 + textSize.Y / 2 + 10;
        // The three labels share one place, which works because UpdateState shows just one of them
        // at a time.
        Text Label(string name, Color color)
        {
            var t = UiBuilder.CreateText(button.SceneObject, name, "", config.FontSize, textSize, color, TextAnchor.MiddleCenter);
            t.FontStyle = FontStyle.Bold;
            t.RectTransform.AnchoredPosition = new Vector2(0, textY);
            return t;
        }

        view.StateText = Label("State", template.ActiveTimer!.TextColor);
        view.ActiveTimerText = Label(template.ActiveTimer.Name, template.ActiveTimer.TextColor);
        view.CooldownTimerText = Label(template.CooldownTimer!.Name, template.CooldownTimer.TextColor);
        view.EnabledWhenActive.Add(view.ActiveTimerText.SceneObject);
        view.EnabledWhenCooldown.Add(view.CooldownTimerText.SceneObject);
        view.EnabledWhenCanBeActivated.Add(view.StateText.SceneObject);
        // The offset leaves a margin of 6 to the top and right edges: on a 200 x 160 bell a 60 x
        // 50 video button is centred at (64, 49), its right edge at 94 of 100.
        view.VideoButton = BellCooldownReductionVideoButtonView.Create(root.SceneObject, config, template,
            new Vector2(size.X / 2 - config.VideoButtonSize[0] / 2 - 6, size.Y / 2 - config.VideoButtonSize[1] / 2 - 6));
        view.CooldownTint = config.CooldownTint;
        view.RingingSwingScale = config.RingingSwingScale;
        view.RingingSwingSeconds = config.RingingSwingSeconds;
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        // Must come before the subscriptions: they deliver their current values at once, and the
        // first of them already runs UpdateState, which reads both timers.
        if (SkillLevelModel == null || ActivationTimedModel == null || CooldownTimedModel == null || SkillController == null)
            throw new InvalidOperationException($"The bell button {SceneObject.Name} is not wired.");
        // The display states set the button's own tint; a resting bell is not drawn faded.
        ActivateButton!.DisabledColor = Color.White;
        ActivateButton.OnClickAsObservable().Subscribe(_ => OnActivateClicked()).AddTo(d);
        SkillLevelModel.Level.Subscribe(_ => UpdateState()).AddTo(d);
        CooldownTimedModel.IsActive.Subscribe(_ => UpdateInteractable()).AddTo(d);
        ActivationTimedModel.IsActive.Subscribe(_ => UpdateState()).AddTo(d);
        CooldownTimedModel.IsActive.Subscribe(_ => UpdateState()).AddTo(d);
        // Both timer texts are written even while hidden, so they are right the moment they
        // appear. A remaining time below 0 is shown as 0.
        ActivationTimedModel.TimeRemainingInSeconds.Subscribe(t => ActiveTimerText!.Value = LocalizationService.Time(Math.Max(0, t), 2)).AddTo(d);
        CooldownTimedModel.TimeRemainingInSeconds.Subscribe(t => CooldownTimerText!.Value = LocalizationService.Time(Math.Max(0, t), 2)).AddTo(d);
    }

    /// <summary>
    /// Only the state text is renewed here; the timer texts are formatted again when their
    /// remaining time next changes.
    /// </summary>
    protected override void Localize() => UpdateStateText();

    /// <summary>
    /// A bell not owned stays tappable because its tap leads elsewhere. For an owned one only the
    /// cooldown blocks the button, while CanActivateSkill also checks the ringing time.
    /// </summary>
    private void UpdateInteractable() => ActivateButton!.Interactable = !IsOwned || !CooldownTimedModel!.IsActive.CurrentValue;

    protected override void UpdateState()
    {
        base.UpdateState();
        UpdateInteractable();
        // While the bell rings both timers run, so the active one has to be asked first. With 30 s
        // active and 120 s cooldown, second 10 gives Active, second 50 Cooldown and second 120
        // CanBeActivated. A bell not owned with resting timers also ends in CanBeActivated; only
        // its text differs.
        DisplayState = ActivationTimedModel!.IsActive.CurrentValue ? TimedSkillDisplayState.Active
            : CooldownTimedModel!.IsActive.CurrentValue ? TimedSkillDisplayState.Cooldown
            : TimedSkillDisplayState.CanBeActivated;
        foreach (var o in EnabledWhenCanBeActivated) o.SetActive(DisplayState == TimedSkillDisplayState.CanBeActivated);
        foreach (var o in EnabledWhenActive) o.SetActive(DisplayState == TimedSkillDisplayState.Active);
        foreach (var o in EnabledWhenCooldown) o.SetActive(DisplayState == TimedSkillDisplayState.Cooldown);
        var tint = DisplayState == TimedSkillDisplayState.Cooldown ? CooldownTint : 1f;
        Background!.Color = new Color(tint, tint, tint, 1);
        UpdateRinging(DisplayState == TimedSkillDisplayState.Active);
        UpdateStateText();
    }

    /// <summary>The activation effect: the ringing bell's icon swings in size while it is active and rests at its size otherwise.</summary>
    private void UpdateRinging(bool ringing)
    {
        // Returns when the icon already does what is asked, so a repeated UpdateState during the
        // ringing, such as the one for the starting cooldown, does not restart the swing.
        if (Icon == null || ringing == (_ringing != null)) return;
        _ringing?.Kill();
        _ringing = null;
        // The swing can be stopped anywhere between its two sizes, so the scale is put back to 1;
        // a new swing also needs that as its starting size.
        Icon.Transform.LocalScale = Vector3.One;
        if (ringing)
            _ringing = Icon.Transform.TweenScale(new Vector3(RingingSwingScale, RingingSwingScale, 1), RingingSwingSeconds)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void UpdateStateText()
    {
        // Lets Localize run on a view that has no label or level model yet.
        if (StateText == null || SkillLevelModel == null) return;
        StateText.Value = LocalizationService.GetLocalizedTerm(IsOwned ? LocaKeys.BellReady : LocaKeys.BellLocked);
    }

    protected override void OnDispose()
    {
        // The swing loops without end, so it has to be stopped here or it would go on driving the
        // icon's transform.
        _ringing?.Kill();
        _ringing = null;
    }
}
