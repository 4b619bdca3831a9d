/*
 * Shows the platform's reports in a panel built entirely in code. Create lays out the window with
 * empty texts, and the caller then sets VisibleModel, Platform and optionally NameOf before
 * initializing the view, because Setup throws without the first two. From then on the visible
 * model drives it: each change to visible rebuilds the rows from the reports. AchievementsLoadStep
 * does this wiring and also connects the close button to the panel's controller.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.AchievementTracking;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// Stands in for the platform's achievements screen: the achievements reported so far, newest first, each once, or
/// a line saying there are none yet. It is filled each time it opens.
/// </summary>
public sealed class AchievementReportsView : AbstractView
{
    public const string PanelName = "Achievements Panel";
    /// <summary>
    /// Sizes the layout as well as the list: ten rows of 70 give a 700 high row area in a window
    /// 1000 high.
    /// </summary>
    public const int MaxRows = 10;
    private const float RowHeight = 70;

    public Text? Title { get; set; }
    public Text? EmptyText { get; set; }
    public SceneObject? Rows { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IPlatformAchievementsService? Platform { get; set; }
    /// <summary>
    /// Turns an identifier into the text of its row; when null, the identifier itself is shown.
    /// </summary>
    public Func<string, string>? NameOf { get; set; }

    public static AchievementReportsView Create(Transform parent, int sortingOrder)
    {
        var rect = RectTransform.Create(PanelName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(900, 300 + MaxRows * RowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<AchievementReportsView>();
        view.Title = UiBuilder.CreateText(window.SceneObject, "Title", "", 60, new(640, 100), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Title.RectTransform.Place(new(0.5f, 1), new(640, 100), new(0, -40), new(0.5f, 1));
        view.Title.FontStyle = FontStyle.Bold;
        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(100, 100), new(-24, -24), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        // Only binds the button; the panel closes on a click once the load step has found this
        // component and set it up with the controller.
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);
        view.Rows = RectTransform.Create("Rows", window.SceneObject).Place(new(0.5f, 1), new(800, MaxRows * RowHeight), new(0, -170), new(0.5f, 1)).SceneObject;
        view.EmptyText = UiBuilder.CreateText(window.SceneObject, "Empty", "", 44, new(800, 120), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.EmptyText.RectTransform.Place(new(0.5f, 1), new(800, 120), new(0, -200), new(0.5f, 1));
        return view;
    }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the achievements panel has no visible model.");
        if (Platform == null) throw new InvalidOperationException(SceneObject.Name + ": the achievements panel has no game services.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            // Filling happens only on showing, so a report that arrives while the panel is open
            // appears at the next opening.
            if (v) Fill();
        }).AddTo(Disposer!);
    }

    /// <summary>The achievements reported, newest first and each once, at most <see cref="MaxRows"/>.</summary>
    public IReadOnlyList<string> ShownIds() =>
        Platform!.Reports.Reverse().Select(r => r.AchievementId).Distinct().Take(MaxRows).ToList();

    private void Fill()
    {
        var rows = Rows!;
        // The children are copied to a list first, so destroying them does not disturb the
        // collection being walked.
        foreach (var child in rows.Children.ToList()) SceneObject.Destroy(child);
        // Reversing before removing duplicates keeps the latest report of each: A, B, A gives A,
        // B. The limit comes last, so repeats do not use up rows.
        var ids = ShownIds();
        EmptyText?.SceneObject.SetActive(ids.Count == 0);
        for (var i = 0; i < ids.Count; i++)
        {
            var line = UiBuilder.CreateText(rows, "Report " + (i + 1), (NameOf ?? (id => id))(ids[i]), 38, new(800, RowHeight), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
            // Rows hang from the top left corner, each 70 below the one before: the third starts
            // at -140.
            line.RectTransform.Place(new(0, 1), new(800, RowHeight), new(0, -i * RowHeight), new(0, 1));
        }
    }

    /// <summary>
    /// Fills the two texts Create left empty; row names are resolved in Fill instead.
    /// </summary>
    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.Achievements();
        if (EmptyText != null) EmptyText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NoAchievementsReportedYet);
    }

    protected override void OnDispose() { }
}
