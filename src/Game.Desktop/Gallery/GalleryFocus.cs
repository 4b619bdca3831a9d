using System.Numerics;
using System.Reflection;
using Engine;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// Opens the gallery scrolled to one page, for screenshots and for working on one page. Set
/// <c>BRIGHTWORKS_GALLERY_FOCUS</c> (or its older name <c>BRIGHTWORKS_GALLERY_PAGE</c>; the first wins when both are
/// set) to a page's name: its class name without the <c>Page</c> suffix, case ignored ("Economy", "UiShell", "Terms",
/// "FactoryFlow", "Workstation", "CameraTutorial", "Workers", …), or a short name the page declares with
/// <see cref="GalleryFocusNameAttribute"/> (the factory flow page answers to "factory"). Two frames after the page
/// is built, once the layout has run, the gallery scrolls so that the page's title is at the top of the screen.
/// </summary>
public static class GalleryFocus
{
    public const string Variable = "BRIGHTWORKS_GALLERY_FOCUS";
    public const string OlderVariable = "BRIGHTWORKS_GALLERY_PAGE";

    /// <summary>How far above the page's top edge the screen starts, in canvas units: room for the page's title.</summary>
    public const float TitleRoom = 90;

    // Where this flow of control reads the two variables: the process environment unless a test gave its own.
    private static readonly AsyncLocal<Func<string, string?>?> VariableSource = new();

    /// <summary>The name asked for, or null when neither variable is set.</summary>
    public static string? Requested
    {
        get
        {
            var read = VariableSource.Value ?? Environment.GetEnvironmentVariable;
            return Pick(read(Variable), read(OlderVariable));
        }
    }

    /// <summary>
    /// Reads the variables from <paramref name="variables"/> instead of the process environment, in this flow of
    /// control only, until the result is disposed: galleries built side by side then never see each other's focus.
    /// </summary>
    public static IDisposable ReadVariablesFrom(Func<string, string?> variables)
    {
        ArgumentNullException.ThrowIfNull(variables);
        var previous = VariableSource.Value;
        VariableSource.Value = variables;
        return R3.Disposable.Create(() => VariableSource.Value = previous);
    }

    /// <summary>The name asked for by the two variables' values: the first that is set and not blank, trimmed.</summary>
    public static string? Pick(string? focus, string? older) => NonEmpty(focus) ?? NonEmpty(older);

    /// <summary>Whether the gallery was asked to open at <paramref name="page"/>; a page may play a demonstration then.</summary>
    public static bool IsRequested(IGalleryPage page) => Matches(page.GetType(), Requested);

    /// <summary>Whether <paramref name="requested"/> names the page of type <paramref name="pageType"/>.</summary>
    public static bool Matches(Type pageType, string? requested)
    {
        if (requested == null) return false;
        var name = pageType.Name.EndsWith("Page", StringComparison.Ordinal) ? pageType.Name[..^4] : pageType.Name;
        return string.Equals(name, requested, StringComparison.OrdinalIgnoreCase)
               || pageType.GetCustomAttributes<GalleryFocusNameAttribute>().Any(a => string.Equals(a.Name, requested, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Scrolls the gallery to <paramref name="root"/> once it is laid out, when <paramref name="page"/> was asked for.</summary>
    public static void ScrollToIfRequested(IGalleryPage page, SceneObject root, GameHost host)
    {
        if (!IsRequested(page)) return;
        var frames = 0;
        IDisposable? hook = null;
        hook = host.AddHook(FramePhase.LateUpdate, () =>
        {
            if (++frames < 2) return;
            hook?.Dispose();
            ScrollTo(root);
        });
    }

    /// <summary>Scrolls the nearest enclosing scroll view so that <paramref name="root"/>'s top edge is <see cref="TitleRoom"/> below the viewport's.</summary>
    public static void ScrollTo(SceneObject root)
    {
        ScrollRect? scroll = null;
        for (var o = root.Parent; o != null && scroll == null; o = o.Parent) scroll = o.GetComponent<ScrollRect>();
        if (scroll?.Content == null) return;
        Canvas? canvas = null;
        for (var o = scroll.SceneObject; o != null && canvas == null; o = o.Parent) canvas = o.GetComponent<Canvas>();
        var scale = canvas?.RootCanvas.ScaleFactor ?? 1f;
        // Screen rectangles grow upwards: the distance from the viewport's top edge down to the page's.
        var below = scroll.GetComponent<RectTransform>()!.ScreenRect.YMax - root.GetComponent<RectTransform>()!.ScreenRect.YMax;
        scroll.Content.AnchoredPosition += new Vector2(0, below / scale - TitleRoom);
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();
}
