using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Particles;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// What <see cref="LayoutCheck"/> holds a screen to: the window's size, the smallest font a player must read, the
/// largest graphic that counts as an icon drawn over a text, the bars that cover the view, which elements are the HUD
/// and which the world under it, where the scrolling view stands, and the internal names no text may show.
/// </summary>
public sealed record LayoutRules
{
    public float WindowWidth { get; init; } = 540;
    public float WindowHeight { get; init; } = 960;

    /// <summary>The smallest font size, in window pixels, of a text a player reads.</summary>
    public float MinFontPixels { get; init; } = 12;

    /// <summary>
    /// The lowest contrast ratio (WCAG's, 1 to 21) of a text's colour against what is behind it. WCAG's 3:1 for large
    /// text would fail the game's bold white labels on its green buttons (2.5:1), which read plainly on screen; the texts
    /// that do not read (a yellow time on cream, white on pale gold, an amount the colour of the floor) lie below 2:1.
    /// </summary>
    public float MinContrast { get; init; } = 2f;

    /// <summary>
    /// Below this size, in window pixels, a text in regular weight is small print: its thin strokes need more contrast
    /// than <see cref="MinContrast"/> to read (dark ink on a saturated purple row reads poorly where a bold title does not).
    /// </summary>
    public float SmallPrintPixels { get; init; } = 16;

    /// <summary>
    /// The lowest contrast ratio of small print (<see cref="SmallPrintPixels"/>); WCAG asks 4.5:1 of normal text
    /// (<see cref="SmallPrintWcag"/>). Off (0) unless a check asks for it: the screen sweeps still hold many small
    /// labels between 2.5:1 and 4.5:1 (the HUD's ad and ability hints, the floor's counters, locked cards).
    /// </summary>
    public float MinSmallPrintContrast { get; init; }

    public const float SmallPrintWcag = 4.5f;

    /// <summary>How many pixels of overlap or overhang are forgiven (anti-aliasing, rounding).</summary>
    public float Tolerance { get; init; } = 1;

    /// <summary>A graphic no larger than this on both sides, drawn over a text, covers it (icons, buttons, arrows, rings).</summary>
    public float SmallGraphic { get; init; } = 200;

    /// <summary>The game's HUD bars: the floor scrolls under them.</summary>
    public Func<DrawnElement, bool> IsBar { get; init; } = e => e.Path.EndsWith("/Hud/TopBar") || e.Path.EndsWith("/Hud/BottomBar");

    /// <summary>
    /// The HUD: what a scene's HUD canvas draws over its world (the factory's buttons, bubbles and badges, the map's
    /// bars), as the scene graph has it.
    /// </summary>
    public Func<DrawnElement, bool> IsHud { get; init; } = e => e.Canvas?.SceneObject.Name == HudTemplates.Hud.Name;

    /// <summary>The world the HUD floats over: what a camera draws and scrolls (the factory floor's objects, the map's islands).</summary>
    public Func<DrawnElement, bool> IsWorld { get; init; } = e => e.MovesWithCamera;

    /// <summary>
    /// The world's pictures a player reads as content, which the HUD may cover no more than a text: a feature teaser's
    /// icon, sub icon, speech bubble and banner.
    /// </summary>
    public Func<DrawnElement, bool> IsWorldPicture { get; init; } = e => e.MovesWithCamera && e.Text == null && TeaserPicture.IsMatch(e.Path);

    private static readonly System.Text.RegularExpressions.Regex TeaserPicture = new(@"/Feature Teaser[^/]*/Feature/[^/]+$");

    /// <summary>
    /// Things in flight (goods flowing between buildings, coins flying to a counter, a burst of particles) cross texts for a moment on purpose;
    /// they never count as covering one.
    /// </summary>
    public Func<DrawnElement, bool> InFlight { get; init; } = e => e.Path.Contains("/Flow/Flow Icon") || e.Path.Contains("/FlyingParticles/")
        || e.Object.GetComponent<ParticleEmitterGraphic>() != null;

    /// <summary>Figures that walk the floor (the transporters), which pass one another on their lanes.</summary>
    public Func<DrawnElement, bool> Walks { get; init; } = e => WalkerPath.IsMatch(e.Path);

    private static readonly System.Text.RegularExpressions.Regex WalkerPath = new(@"/(Warehouse|Market) Transporter \d+(/|$)");

    /// <summary>The scrolling view cannot move further down (nothing above its top edge can come into view).</summary>
    public bool ViewAtTop { get; init; }

    /// <summary>The scrolling view cannot move further up (nothing below its bottom edge can come into view).</summary>
    public bool ViewAtBottom { get; init; }

    /// <summary>The view also scrolls sideways (a zoomed-in map): what moves with the camera may leave the window on the sides.</summary>
    public bool ViewScrollsSideways { get; init; }

    public IReadOnlySet<string> InternalNames { get; init; } = new HashSet<string>();

    // What the rules of LayoutCheckKinds read.

    /// <summary>The least gap, in window pixels, between texts and buttons of neighbouring groups (two cards side by side).</summary>
    public float MinGap { get; init; } = 4;

    /// <summary>The least side, in window pixels, of a plate holding a text that counts as a card.</summary>
    public float CardSize { get; init; } = 40;

    /// <summary>The share of the window's width a panel spans at least (and a third of it of the window's height).</summary>
    public float PanelShare { get; init; } = 0.4f;

    /// <summary>Pointers that show the player where to tap (a tutorial's arrow): they point from beside their target.</summary>
    public Func<DrawnElement, bool> IsPointer { get; init; } = e => PointerPath.IsMatch(e.Path);

    private static readonly System.Text.RegularExpressions.Regex PointerPath = new(@"/Tutorial Arrow(/|$)");

    /// <summary>
    /// Flights whose start follows answers that come in their own time (the particles of a reward or a sale fly when the
    /// backend has answered), so where they are in a given frame of play differs from run to run.
    /// </summary>
    public Func<DrawnElement, bool> FliesOnItsOwnTime { get; init; } = e => e.Path.Contains("/FlyingParticles/", StringComparison.Ordinal);

    /// <summary>Whether those flights are read (a hand-made screen); a play session's checks leave them out, as they cannot hold them to a list.</summary>
    public bool ReadsFlightsOnTheirOwnTime { get; init; } = true;

    /// <summary>Banners laid over the world outside the HUD's canvas (an offer's banner), held to the HUD's rule over the world.</summary>
    public Func<DrawnElement, bool> IsBanner { get; init; } = e => !e.MovesWithCamera && e.Path.Contains(" Banner/", StringComparison.Ordinal);
}
