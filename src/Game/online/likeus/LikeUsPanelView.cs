using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>
/// The like-us panel: congratulations, the super cash it grants, the invitation and the "Like Us" button that opens
/// the game's page. The granted super cash flies from the reward line to the HUD's counter, a moment after it is granted.
/// </summary>
public sealed class LikeUsPanelView : AbstractView
{
    public const string PanelName = "Like Us Panel";
    public const string OpenButtonName = "Like Us Button";

    /// <summary>
    /// Narrow enough to stand between the HUD's side columns (the inventory button and the offers at the right edge),
    /// whose corners a wider card would half cover.
    /// </summary>
    private const float WindowWidth = 660f;
    private const float WindowHeight = 980f;
    private const float LineWidth = WindowWidth - 60f;

    /// <summary>The texts start below the close button's row, which a line as wide as the card would run under.</summary>
    private const float ContentTop = 80f;

    public Button? OpenButton { get; set; }
    public Text? RewardText { get; set; }
    public SceneObject? ParticleOrigin { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    public IVisibleModel? VisibleModel { get; set; }
    public LikeUsController? Controller { get; set; }
    public LikeUsConfig Config { get; set; } = new();
    public CurrencyBufferController? SuperCashBuffer { get; set; }
    public RectTransform? ParticleTarget { get; set; }

    public static Template<LikeUsPanelView> Template { get; } = new(PanelName, Build);

    protected override void Setup()
    {
        var d = Disposer!;
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the like-us panel has no controller.");
        var model = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the like-us panel has no visible model.");
        model.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        OpenButton?.OnClickAsObservable().Subscribe(_ => controller.Open()).AddTo(d);
        controller.OnSuperCashRewarded.Subscribe(amount =>
        {
            // The super cash flies a moment after it arrives; a panel gone before then shoots nothing.
            var shot = Engine.Tweening.Tweens.DelayedCall((float)Config.ParticlesDelaySeconds, () => ShootParticles(amount));
            Disposable.Create(() => shot.Kill()).AddTo(d);
        }).AddTo(d);
    }

    /// <summary>How many times the granted super cash has flown.</summary>
    public int ParticlesShot { get; private set; }

    private void ShootParticles(double amount)
    {
        ParticlesShot++;
        if (SuperCashBuffer == null || ParticleTarget == null) return;
        var origin = ParticleOrigin?.GetComponent<RectTransform>()?.ScreenRect.Center ?? Vector2.Zero;
        SuperCashBuffer.UpdateBufferAndParticles(amount, origin, ParticleTarget);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
        if (RewardText != null)
        {
            var c = SpriteLibrary.Purple.ToBytes();
            RewardText.Value = $"<color=#{c.R:X2}{c.G:X2}{c.B:X2}>{LocalizationService.RoundToInt(Config.SuperCashReward)}</color> "
                + LocalizationService.GetLocalizedTerm(LocaKeys.SuperCash);
        }
    }

    protected override void OnDispose() { }

    private static LikeUsPanelView Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        // The scene's panel background dims what lies behind the panel and takes the taps outside it.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, WindowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<LikeUsPanelView>();

        var title = Line(window.SceneObject, "Title", 60, -ContentTop - 50, 110);
        title.FontStyle = FontStyle.Bold;
        view.TermTexts.Add((LocaKeys.Congratulations, title));
        view.TermTexts.Add((LocaKeys.GreatProgressRewardDescription, Line(window.SceneObject, "Subtitle", 44, -ContentTop - 170, 90)));
        view.RewardText = Line(window.SceneObject, "Reward", 64, -ContentTop - 300, 110);
        view.RewardText.FontStyle = FontStyle.Bold;
        view.ParticleOrigin = view.RewardText.SceneObject;
        view.TermTexts.Add((LocaKeys.JoinCommunityToLookOutForFreeGiveaways, Line(window.SceneObject, "Description", 44, -ContentTop - 440, 200)));

        var open = UiBuilder.CreateButton(window.SceneObject, OpenButtonName, "", new(400, 130), "ButtonGreen", 48);
        open.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(400, 130), new(0, 70), new(0.5f, 0));
        view.TermTexts.Add((LocaKeys.LikeUs, open.SceneObject.Children[0].GetComponent<Text>()!));
        view.OpenButton = open;

        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(100, 100), new(-24, -24), new(1, 1));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("close");
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);
        return view;
    }

    private static Text Line(SceneObject window, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(window, name, "", size, new(LineWidth, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(LineWidth, height), new(0, y), new(0.5f, 1));
        return text;
    }
}
