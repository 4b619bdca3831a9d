/*
 * Rebuilds two save folders, English and Russian, by starting a game before the boost tutorials in
 * each, setting the language and running two frames.
 */
using Xunit;
namespace Game.Tests.Tmp;
public sealed class TmpFolderMaker
{
    [Fact]
    public void Make()
    {
        foreach (var (dir, lang) in new[] { ("/tmp/s3p/en", _Scripts.Core.Localization.Enums.Language.English), ("/tmp/s3p/ru", _Scripts.Core.Localization.Enums.Language.Russian) })
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
            Directory.CreateDirectory(dir);
            using var game = Game.Tests.Boosts.Mystery.MysteryBoostTutorialPlayTests.StartBeforeTheBoostTutorials(dir);
            _Scripts.Services.Localization.Service.LocalizationService.SetLanguage(lang);
            game.RunFrames(2);
        }
        // The language is set statically and outlives both games, so English is put back.
        _Scripts.Services.Localization.Service.LocalizationService.SetLanguage(_Scripts.Core.Localization.Enums.Language.English);
    }
}
