/*
 * Checks what the data manager keeps across a restart: the chosen language and levels that were
 * rebalanced. A saved value wins over the device or the package until its file cannot be read.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class GameDataManagerTests
{
    private static GameDataManager Data => Global.GameDataMgr;

    [Fact]
    public void ANewPlayerGetsTheSystemLanguageAndAChoiceOutlastsIt()
    {
        using var game = TestGame.OnBlankPage(new DeviceProfile { Language = DeviceLanguage.German });
        Assert.Equal("Abbrechen", Data.Get("STRING_BTN_CANCEL"));

        Data.ChangeLanguage(eLocalizationType.ZHCHT);
        Assert.Equal("取消", Data.Get("string_btn_cancel"));

        game.Restart();
        Assert.Equal(eLocalizationType.ZHCHT, Data.CurLocalization);
    }

    [Fact]
    public void ARebalancedLevelLastsUntilItsFileIsDamaged()
    {
        using var game = TestGame.OnBlankPage();
        Assert.True(Data.TryGetLevelData(2, out var packaged));
        // Levels count from 1, so 0 and the number after MaxLevel are both refused.
        Assert.False(Data.TryGetLevelData(0, out _) || Data.TryGetLevelData(Data.MaxLevel + 1, out _));

        var record = DataLoader.WriteLevel(LevelSource.Parse("version: 1007\nR R*", 2))!;
        Data.ReBalancing(record);
        Assert.Equal(1007u, Data.GetLevelVersion(1, 2));
        Assert.NotEmpty(packaged.Maps);

        record.LvInfo!.Version = "1008";
        // A level without shots is refused as a whole, so the version stays at 1007 although the
        // record now says 1008.
        record.LvInfo.Shoot = 0;
        Data.ReBalancing(record);
        Assert.Equal(1007u, Data.GetLevelVersion(1, 2));

        game.Restart();
        Assert.Equal(1007u, Data.GetLevelVersion(1, 2));

        // Overwrites the file of stage 1, which holds level 2. After the restart the packaged
        // version is back.
        File.WriteAllText(new DataLoader().GetPath(1), "damaged");
        game.Restart();
        Assert.Equal(packaged.LevelVersion, $"{Data.GetLevelVersion(1, 2)}");
    }
}
