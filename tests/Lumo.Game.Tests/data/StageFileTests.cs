/*
 * Runs DataLoader against real files in a test folder, with a dictionary of eight wrapped stages
 * playing the package. A typical test calls Refresh to copy the packaged stages out, then damages
 * or modifies a file and loads again to see what survives. Loader builds a new DataLoader at each
 * use, so one step reaches the next only through the files and the dictionary. The later tests
 * skip the files and check the stored JSON itself, both its exact form and how broken records are
 * refused.
 */
using CsCheck;

namespace Lumo.Game.Tests;

public sealed class StageFileTests : DataFolderTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a test may remove or compare entries here
    /// without affecting another.
    /// </summary>
    private readonly Dictionary<uint, byte[]> _package = Enumerable.Range(1, 8)
        .ToDictionary(index => (uint)index, index => BinaryWrap.Wrap(DataLoader.WriteStage(Stage((uint)index))!));

    /// <summary>
    /// GetValueOrDefault gives null for a stage that is not in the package, which is how a missing
    /// stage is simulated.
    /// </summary>
    private DataLoader Loader => new(_package.GetValueOrDefault);

    [Fact]
    public void AFirstStartCopiesEveryStage()
    {
        Assert.Equal(8u, Refresh());
        Assert.All(_package, packaged => Assert.Equal(packaged.Value, File.ReadAllBytes(Loader.GetPath(packaged.Key))));
        Assert.True(Loader.LoadStage(3, out var stage));
        // A stage holds 20 consecutive levels, so stage 3 starts at 2 * 20 + 1 = 41 and ends at
        // 60.
        Assert.Equal(Enumerable.Range(41, 20), stage.LevelDatas.Keys.Select(level => (int)level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void ADamagedStageIsRestored(int bytesLeft)
    {
        Refresh();
        File.WriteAllBytes(Loader.GetPath(2), _package[2][..bytesLeft]);

        Assert.Equal(8u, Refresh());
        Assert.Equal(_package[2], File.ReadAllBytes(Loader.GetPath(2)));
        // The damaged bytes are kept beside the restored file, even when there are none.
        Assert.Equal(_package[2][..bytesLeft], File.ReadAllBytes(Loader.GetPath(2) + ".damaged-1"));
    }

    [Fact]
    public void AMissingPackagedStageCostsOnlyItself()
    {
        _package.Remove(3);
        Assert.Equal([1u, 2, 4, 5, 6, 7, 8], Loader.LoadAllStages().Keys.ToList());
    }

    /// <summary>
    /// The outcomes follow the third number, measured against 10: 3.1.11 lasts, while 2.1.0 is
    /// stale although its second number is higher. A version with no readable third number counts
    /// as stale.
    /// </summary>
    [Theory]
    [InlineData("2.0.10", true)]
    [InlineData("3.1.11", true)]
    [InlineData("2.0.9", false)]
    [InlineData("2.1.0", false)]
    [InlineData("2.0", false)]
    [InlineData("2.0.x", false)]
    [InlineData(null, false)]
    public void AChangedLevelLastsUnlessItsFileIsStale(string? appVersion, bool lasts)
    {
        Refresh();
        var level = LevelSource.Parse("moves: 77\nG G G", 21);
        level.SetAppVersion(appVersion);
        // Saving succeeds even with a stale version; staleness only shows at the next load. The
        // packaged level has no moves line, so a limit of 77 can only come from the changed one.
        Assert.True(Loader.ModifyLevel(2, level));

        Assert.Equal(lasts, Loader.LoadAllStages()[2].LevelDatas[21].ShootLimit == 77);
    }

    [Fact]
    public void ALevelThatDoesNotBelongOrFailsItsCheckLeavesTheFileAlone()
    {
        Refresh();
        var level = LevelSource.Parse("R", 1);
        level.StaticsBubbles.RemoveAt(0);

        // Stage 1 holds the levels 1 to 20, so level 21 is refused although it is sound in itself.
        Assert.False(Loader.ModifyLevel(1, LevelSource.Parse("R", 21)));
        Assert.False(Loader.ModifyLevel(1, level));
        Assert.Equal(_package[1], File.ReadAllBytes(Loader.GetPath(1)));

        Assert.Equal(eParserErrorCode.ERROR_STATIC_BUBBLE_COUNT, LevelInfoSerialize.Of(level).Check());
        // The bubble list is still one short here, yet the row error is reported, so the row count
        // is checked first. A parsed level has just the minimum of rows, and losing one is enough.
        level.RemoveMapsLastRow();
        Assert.Equal(eParserErrorCode.ERROR_MIN_ROW_COUNT, LevelInfoSerialize.Of(level).Check());
    }

    /// <summary>
    /// The colour count of 3 includes the shooter's B besides R and Y on the board. Any change to a
    /// name, an order or a default in the stored form fails here, and files already written would
    /// no longer match it.
    /// </summary>
    [Fact]
    public void TheStoredRecordHasItsExactForm()
    {
        var stage = new StageData { StageIndex = 1 };
        var level = LevelSource.Parse("stars: 1 2 3\nshooter: B\nR Y*");
        level.AreaClustering = [4];
        stage.AddLevelData(level);

        Assert.Equal(
            """
            {"Info":{"Idx":1,"LvCnt":1},"LvDatas":[{"LvInfo":{"Lv":1,"Version":"1000","AppVersion":"2.0.10","Mode":1,
            "CharacterType":10000,"GameType":0,"Shoot":30,"UseableCnt":3,"Goal":1,"OneStar":1,"TwoStar":2,"ThreeStar":3,"MaxRow":5,
            "MainCluster":1,"AreaClusters":[4],"StaticBubbles":[5,2,2,2,2,2,2,2,2,2]},"Maps":["R:0/","Y:1_ORC/"]}]}
            """.ReplaceLineEndings(""),
            GameDataAsist.DecryptString(DataLoader.WriteStage(stage)));
    }

    /// <summary>
    /// Each record must give null and not an exception: no Info, a level count of int.MaxValue over
    /// an empty list, a null level, a row count of int.MaxValue, and a level with little more than
    /// one map entry.
    /// </summary>
    [Theory]
    [InlineData("""{"LvDatas":[]}""")]
    [InlineData("""{"Info":{"Idx":1,"LvCnt":2147483647},"LvDatas":[]}""")]
    [InlineData("""{"Info":{"Idx":1,"LvCnt":1},"LvDatas":[null]}""")]
    [InlineData("""{"Info":{"Idx":1,"LvCnt":1},"LvDatas":[{"LvInfo":{"Lv":1,"MaxRow":2147483647}}]}""")]
    [InlineData("""{"Info":{"Idx":1,"LvCnt":1},"LvDatas":[{"LvInfo":{"Lv":1,"MaxRow":5},"Maps":["X:1/"]}]}""")]
    public void ABrokenRecordIsNoStage(string json) => Assert.Null(DataLoader.ReadStage(GameDataAsist.EncryptString(json)));

    /// <summary>
    /// An exception fails the sample as well as a false result. A mangled record that is still
    /// accepted may hold up to 40 levels, twice the normal 20, so a mangled count cannot inflate
    /// the stage.
    /// </summary>
    [Fact]
    public void AMangledRecordIsReadOrRefused() =>
        Mangled.Json(GameDataAsist.DecryptString(BinaryWrap.Unwrap(_package[1]))!).Sample(
            json => DataLoader.ReadStage(GameDataAsist.EncryptString(json)) is null or { LevelCount: <= 40 },
            iter: 500,
            threads: 1);

    private static StageData Stage(uint index)
    {
        var stage = new StageData(index, Constants.LevelCountPerStage);
        // The keys are copied first, because the loop changes the levels it would otherwise be
        // walking through.
        foreach (var number in stage.LevelDatas.Keys.ToList())
        {
            stage.ModifyLevelData(LevelSource.Parse("R R* ? a", number));
        }

        return stage;
    }

    private uint Refresh()
    {
        uint count = 0;
        Loader.LoadStageData(ref count);
        return count;
    }
}
