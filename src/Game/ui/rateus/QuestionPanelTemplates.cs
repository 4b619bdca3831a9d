using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>The small question panels (rate-us, feedback, quit): a window with a title, a question and two answers.</summary>
public static class QuestionPanelTemplates
{
    public sealed record QuestionPanelParts(Text Title, Text Question, Button Positive, Button Negative, Text? Extra);

    public static QuestionPanelTemplates.QuestionPanelParts Build(SceneObject root, int sortingOrder, bool withExtraLine)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // The scene's panel background dims what lies behind the panel and takes the taps outside it.
        // The window ends under the answers: taller by the extra line's room when there is one.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(860, withExtraLine ? 760 : WindowHeightWithoutExtraLine));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var title = Line(window.SceneObject, "Title", 60, -50, 110);
        title.FontStyle = FontStyle.Bold;
        var question = Line(window.SceneObject, "Question", 44, -190, 200);
        var extra = withExtraLine ? Line(window.SceneObject, "Reward", 46, -400, 90) : null;
        var positive = UiBuilder.CreateButton(window.SceneObject, "Positive Button", "", new(340, 120), "button", 44);
        positive.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(190, 60), new(0.5f, 0));
        var negative = UiBuilder.CreateButton(window.SceneObject, "Negative Button", "", new(340, 120), "button_grey", 44);
        negative.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(-190, 60), new(0.5f, 0));
        return new QuestionPanelTemplates.QuestionPanelParts(title, question, positive, negative, extra);
    }

    /// <summary>
    /// A question panel without a title (the quit question): the title hides, the question moves up into its place and the
    /// window ends under the answers, so no empty band stands above or below the question.
    /// </summary>
    public static void WithoutTitle(QuestionPanelParts parts)
    {
        parts.Title.SceneObject.SetActive(false);
        parts.Question.RectTransform.AnchoredPosition = new(0, -TitlelessQuestionTop);
        var window = parts.Question.RectTransform.ParentRect!;
        window.SizeDelta = window.SizeDelta with { Y = TitlelessWindowHeight };
    }

    /// <summary>The window of title, question and answers: the question ends 390 under its top, then a gap and the answers.</summary>
    public const float WindowHeightWithoutExtraLine = 390 + 40 + 120 + 60;

    /// <summary>The titleless window: a margin, the question (200 tall), a gap, the answers (120 tall, 60 over the window's bottom).</summary>
    public const float TitlelessQuestionTop = 50;
    public const float TitlelessWindowHeight = TitlelessQuestionTop + 200 + 40 + 120 + 60;

    private static Text Line(SceneObject window, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(window, name, "", size, new(780, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(780, height), new(0, y), new(0.5f, 1));
        return text;
    }

    public static Text LabelOf(Button button) => button.SceneObject.Children[0].GetComponent<Text>()!;
}
