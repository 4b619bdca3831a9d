/*
 * Builds the leaderboard panel in code and fills it whenever its visible model turns true.
 * VisibleModel and Platform must be set before Setup runs, which throws without them;
 * LeaderboardId is read at each opening. An opening shows the connecting line and requests a page,
 * which Fill turns into lines and Show draws as rows. Show keeps the current state's term in a
 * field, from which Localize writes the text.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>
/// Stands in for the platform's leaderboard screen: rank, name and score of the best players, the player's own row in
/// bold (added under the list when it is not among them), or a line while it loads, when it cannot, or when it is empty.
/// It asks for the list each time it opens.
/// </summary>
public sealed class PlatformLeaderboardView : AbstractView
{
    public const string PanelName = "Leaderboard Panel";
    public const int MaxRows = 10;
    private const float RowHeight = 70;
    private const float RowWidth = 800;

    /// <summary>
    /// Holds the one running request; assigning a new one disposes the one before, so an older
    /// answer cannot overwrite a newer opening.
    /// </summary>
    private readonly SerialDisposable _loading = new();
    /// <summary>
    /// The localization term of the state line, not its text; empty while rows are shown.
    /// </summary>
    private string _stateTerm = LocaKeys.Connecting;

    public Text? Title { get; set; }
    public Text? StateText { get; set; }
    public SceneObject? Rows { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IPlatformLeaderboardService? Platform { get; set; }
    public string LeaderboardId { get; set; } = "";

    public static PlatformLeaderboardView Create(Transform parent, int sortingOrder)
    {
        var root = RectTransform.Create(PanelName, parent.SceneObject).SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // The height leaves room for one row beyond MaxRows, the player's own: 300 + 11 * 70 =
        // 1070.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(900, 300 + (MaxRows + 1) * RowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<PlatformLeaderboardView>();
        view.Title = UiBuilder.CreateText(window.SceneObject, "Title", "", 60, new(640, 100), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Title.RectTransform.Place(new(0.5f, 1), new(640, 100), new(0, -40), new(0.5f, 1));
        view.Title.FontStyle = FontStyle.Bold;
        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(100, 100), new(-24, -24), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);
        view.Rows = RectTransform.Create("Rows", window.SceneObject).Place(new(0.5f, 1), new(RowWidth, (MaxRows + 1) * RowHeight), new(0, -170), new(0.5f, 1)).SceneObject;
        view.StateText = UiBuilder.CreateText(window.SceneObject, "State", "", 44, new(RowWidth, 120), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.StateText.RectTransform.Place(new(0.5f, 1), new(RowWidth, 120), new(0, -200), new(0.5f, 1));
        return view;
    }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the leaderboard panel has no visible model.");
        var platform = Platform ?? throw new InvalidOperationException(SceneObject.Name + ": the leaderboard panel has no game services.");
        // Ties a pending request to the view's lifetime, so no answer arrives after disposal.
        Disposer!.Add(_loading);
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            if (!v)
            {
                // Closing cancels the request, so a late answer does not fill a hidden panel.
                _loading.Disposable = null;
                return;
            }
            // Must come before the subscription: without a credential LoadScores fails at once,
            // and the connecting line would then replace the no-connection line.
            Show([], LocaKeys.Connecting);
            // Take(1) completes successfully after the first page, so only a failed request
            // replaces the content with the no-connection line.
            _loading.Disposable = platform.LoadScores(LeaderboardId).Take(1).Subscribe(Fill, result =>
            {
                if (result.IsFailure) Show([], LocaKeys.NoConnection);
            });
        }).AddTo(Disposer!);
    }

    /// <summary>The lines shown: rank, name (made safe for rich text) and score, the player's row last when it is not among the best.</summary>
    public static IReadOnlyList<(string Rank, string Name, string Score, bool IsPlayer)> Lines(PlatformLeaderboardPage page)
    {
        var rows = page.Entries.Take(MaxRows).ToList();
        // Looks only at the rows kept by the cut above. With ten others listed and the player at
        // rank 57, this gives eleven lines, the last with rank 57.
        if (page.Player is { } own && !rows.Any(r => r.IsPlayer)) rows.Add(own);
        return rows.Select(r => (LocalizationService.LeaderboardRank(r.Rank), LocalizationService.GetFriendDisplayName(r.DisplayName),
            r.Score.ToString(System.Globalization.CultureInfo.CurrentCulture), r.IsPlayer)).ToList();
    }

    private void Fill(PlatformLeaderboardPage page)
    {
        var lines = Lines(page);
        // The empty message needs both no entries and no player row; a player row alone is still
        // drawn as a list.
        Show(lines, lines.Count == 0 ? LocaKeys.NoLeaderboardScoresYet : null);
    }

    /// <summary>
    /// Replaces the whole content; a null term hides the state line.
    /// </summary>
    private void Show(IReadOnlyList<(string Rank, string Name, string Score, bool IsPlayer)> lines, string? stateTerm)
    {
        var rows = Rows!;
        // Iterates over a copy, since destroying a child may change the list being read.
        foreach (var child in rows.Children.ToList()) SceneObject.Destroy(child);
        // Set before Localize, which reads it to write the state text.
        _stateTerm = stateTerm ?? "";
        StateText?.SceneObject.SetActive(stateTerm != null);
        Localize();
        for (var i = 0; i < lines.Count; i++)
        {
            // Rows stack downwards from the top: the third (i = 2) sits at -140, and an eleventh
            // at -700 ends exactly at the area's 770.
            var row = RectTransform.Create("Score " + (i + 1), rows).Place(new(0, 1), new(RowWidth, RowHeight), new(0, -i * RowHeight), new(0, 1)).SceneObject;
            // The three columns span 0 to 120, 130 to 630 and 640 to 800, filling RowWidth with
            // gaps of 10; changing one width means moving its neighbours.
            Cell(row, "Rank", lines[i].Rank, 0, 120, TextAnchor.MiddleLeft, lines[i].IsPlayer);
            Cell(row, "Name", lines[i].Name, 130, 500, TextAnchor.MiddleLeft, lines[i].IsPlayer);
            Cell(row, "Score", lines[i].Score, 640, 160, TextAnchor.MiddleRight, lines[i].IsPlayer);
        }
    }

    private static void Cell(SceneObject row, string name, string value, float x, float width, TextAnchor anchor, bool bold)
    {
        var text = UiBuilder.CreateText(row, name, value, 38, new(width, RowHeight), SpriteLibrary.Ink, anchor);
        text.RectTransform.Place(new(0, 1), new(width, RowHeight), new(x, 0), new(0, 1));
        if (bold) text.FontStyle = FontStyle.Bold;
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Leaderboard);
        // An empty term means the line is hidden, so there is nothing to look up.
        if (StateText != null && _stateTerm.Length > 0) StateText.Value = LocalizationService.GetLocalizedTerm(_stateTerm);
    }

    protected override void OnDispose() { }
}
