/*
 * Starts a whole game past the floor tutorials, lets a transporter deliver ore and then checks
 * that named scene objects draw the expected atlas pictures.
 */
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui.Icons;

/// <summary>The floor and the HUD of a started game draw their icons from the shipped atlas.</summary>
public sealed class FloorIconsPlayTests
{
    [Fact]
    public void Products_resources_currencies_buttons_and_the_empty_seat_are_atlas_pictures()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap("Warehouse Transporter 1/Tap");
        // The pile's icon is not active until ore has arrived, so the delivery has to finish
        // before the sprites are read.
        game.RunUntil("ore delivered", () => game.Find("Workstation 1/Input Pile/Icon").ActiveInHierarchy);

        var expected = new (string Path, string Sprite)[]
        {
            ("Workstation 1/Recipe", "Resource_Steel"),
            ("Workstation 1/Input Pile/Icon", "Resource_IronOre"),
            ("District Cash/Icon", "Cash_F1"),
            ("Super Cash/Icon", "SuperCash"),
            ("Settings Button/Icon", "gear"),
            ("Fast Scroll Down Button/Arrow", "arrow_down_white"),
            ("Worker Button 1/Portrait", "AvatarGrey"),
            ("Feature Teaser 4/Feature/Icon", "FeatureMap"),
        };
        Assert.All(expected, e =>
        {
            var sprite = game.Find(e.Path).GetComponent<Image>()!.Sprite!;
            Assert.Equal(e.Sprite, sprite.Name);
            // The name alone is not enough: a drawn shape can carry a name too, but has no atlas
            // region. A picture must have a region and no glyph.
            Assert.True(sprite.Region != null, $"{e.Path} draws the shape '{sprite.Name}', not a picture");
            Assert.Null(sprite.Glyph);
        });
    }
}
