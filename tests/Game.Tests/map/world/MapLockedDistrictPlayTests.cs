using _Scripts.Core.Domain;
using _Scripts.Entities.Map.World;
using R3;

namespace Game.Tests.Map.World;

/// <summary>
/// A district whose first factory cannot be bought yet lies under its locked cover: the sign under its banner says
/// what unlocks it and tells it again when tapped, and the cover lets taps through to what lies under it, which
/// answers for itself (the research building with its own lock's text, not the district's).
/// </summary>
public sealed class MapLockedDistrictPlayTests
{
    private const string District2 = "Place of District 2/District 2";

    [Fact]
    public void A_locked_districts_sign_tells_what_unlocks_it_and_its_cover_lets_taps_reach_the_buildings_under_it()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        map.CameraFocus!.SetFocusPoint(map.MapView!.GetDistrictFocusAnchor(District.AutomotiveDistrict), true);
        // A second, in which the camera settles over the district it jumped to before its cover is read and tapped.
        game.RunFrames(30);

        var district = game.Find(District2).GetComponent<MapDistrictView>()!;
        Assert.True(district.IsLockedShown);
        var unlocks = district.DistrictLockedText!.Value;
        Assert.False(string.IsNullOrEmpty(unlocks));
        var shown = new List<string>();
        using var _ = district.PopUpBannerController!.BannerShown.Subscribe(shown.Add);

        // Under the cover the research building answers with its own lock's text, not the district's.
        game.Tap(District2 + "/Flipped Research Building Place/Research Building 2");
        Assert.Single(shown);
        Assert.False(string.IsNullOrEmpty(shown[0]));
        Assert.NotEqual(unlocks, shown[0]);

        // The banner lies over the map while it shows; once it has gone, the sign tells what unlocks the district.
        game.RunUntil("the banner has gone", () => !district.PopUpBannerController.VisibleController.IsVisible, 600);
        game.Tap(District2 + "/Locked Cover/Locked Sign");
        Assert.Equal(unlocks, shown[^1]);
    }
}
