using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.Ui.Quit;
using Engine;
using Engine.Runtime;
using Engine.UI;

namespace Game.Tests.Ui.Quit;

/// <summary>The small question panels end where their content ends: no empty band above, between or below their lines and answers.</summary>
public sealed class QuestionPanelLayoutTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>The most room a question panel leaves empty above its first line, between two of its parts, or under its answers.</summary>
    private const float MostEmptyBand = 100;

    private static SceneObject Child(Transform parent)
    {
        var o = new SceneObject("Test Video Panel");
        o.SetParent(parent.SceneObject, false);
        return o;
    }

    public static TheoryData<string> Panels => new() { "quit", "feedback", "rate us", "test video" };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_question_panel_leaves_no_empty_band(string panel)
    {
        var parent = new SceneObject("Parent").Transform;
        SceneObject root = panel switch
        {
            "quit" => QuitAppFactory.QuitAppPanel.Instantiate(parent).SceneObject,
            "feedback" => RateUsFactory.FeedbackPanel.Instantiate(parent).SceneObject,
            "rate us" => RateUsFactory.RateUsPanel.Instantiate(parent).SceneObject,
            _ => RewardedVideoPanelFactory.Build(Child(parent), 1).SceneObject,
        };
        var window = root.Children.First(c => c.Name == "Window").GetComponent<RectTransform>()!;
        var height = window.SizeDelta.Y;
        // Each shown part's span from the window's top: texts hang from the top, the answers stand on the bottom.
        var spans = window.SceneObject.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<RectTransform>()!).Select(r =>
        {
            var top = r.AnchorMin.Y >= 1 ? -r.AnchoredPosition.Y : height - r.AnchoredPosition.Y - r.SizeDelta.Y;
            return (Name: r.SceneObject.Name, Top: top, Bottom: top + r.SizeDelta.Y);
        }).OrderBy(s => s.Top).ToList();

        var reached = 0f;
        var above = "the window's top";
        foreach (var span in spans)
        {
            Assert.True(span.Top - reached <= MostEmptyBand, $"{panel}: {span.Top - reached} empty between {above} and '{span.Name}'");
            if (span.Bottom > reached) (reached, above) = (span.Bottom, "'" + span.Name + "'");
        }
        Assert.True(height - reached <= MostEmptyBand, $"{panel}: {height - reached} empty under {above}");
    }
}
