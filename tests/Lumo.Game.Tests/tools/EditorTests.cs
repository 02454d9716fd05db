/*
 * Works the level editor through its buttons, brushes and keys and checks the edited model, the
 * game's level data and the level server. The constructor opens the editor on a new game for every
 * test case. Most tests call Open, which publishes a small board as version 1001 of level 1 and
 * loads it, then edit with Paint or Enter and close the resulting message with Dismiss. Model is
 * what the editor is changing, while Loaded is the level as the game's data holds it, so a
 * comparison of the two sides shows whether an edit was saved.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// In the model R reads as N1, Y as N2, B as N3 and ? as N6, a random bubble. Several expected
    /// values below follow from these two short rows, so a change here affects them.
    /// </summary>
    private const string Board = "version: 1001\nmoves: 20\nR* R Y Y ? ?\nB B ? ?";

    private readonly TestGame _game = new();

    public EditorTests() => _game.OpenEditor();

    private static MapToolManager Editor => MapToolManager.Instance;

    private static MapToolData Model => MapToolData.main;

    /// <summary>
    /// Looks the level up at each use, so it gives whatever the latest load or save left there.
    /// </summary>
    private static LevelData Loaded => Global.GameDataMgr.DicStageData[1].LevelDatas[1];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEditIsSavedAsANewVersionAndReachesTheGame()
    {
        Pick("Special", "S5");
        // The version open at the start is locked: both the stroke and the save are refused until
        // a new version exists.
        _game.PaintRow(0, 0, 0);
        Dismiss("[Modification Failed]");
        _game.ClickAndWait("btn_save");
        Dismiss("잠긴 버전입니다. 새로운 버전에서 저장해주세요");

        _game.ClickAndWait("btn_new_version");
        Dismiss("[Save Completed]");
        // Covers columns 0 to 10 of the top row, and Enter then saves them by the keyboard instead
        // of the button.
        _game.PaintRow(0, 0, 10);
        _game.Press(Key.Enter);
        _game.WaitForServer();
        Dismiss("[Save Completed]");

        _game.OpenEditor();
        Assert.Contains("1001_dev", _game.VisibleTexts());
        Assert.All(Model.BoardData.bubbleKeys[0], key => Assert.Equal("S5", key));
        _game.ClickAndWait("btn_prev_version");
        // Going back one version puts the first one into the game's data, so the check after the
        // restart cannot pass on data left from the edit.
        Assert.Equal(LevelData.FirstVersion, Loaded.LevelVersion);

        _game.Restart();
        Assert.True(_game.Call((result, failed) => Global.RequestVersion(1, result, failed)));
        // The S5 brush arrives in the game as HARD, in each cell of the painted row.
        Assert.All(Loaded.Maps[0], cell => Assert.Equal(eBubbleType.HARD, cell));
    }

    [Fact]
    public void ARefusedSaveSaysWhyAndChangesNothing()
    {
        (string Message, Action Spoil)[] cases =
        [
            ("떨어져 있는 버블이 있어 실패", () => Paint("Normal", "N1", 3, 8)),
            ("클러스터링 수치에 이상이 있어 실패", () => Paint("Normal", "Area2/btn_select", 0, 4)),
            ("최상단에 버블이 비어 있어 실패", () => _game.PaintRow(0, 0, 10, PointerButton.Right)),
            ("모드와 관계 없는 버블 이 있어 실패", () => Paint("Mission", "M2", 0, 6)),
            ("사용 버블 이 아닌 버블이 있어 실패", PaintAnUnusedColour),
            ("Level Save Fail! Please Console Log Check...", () => Enter("input_moves", "0")),
        ];
        foreach (var (message, spoil) in cases)
        {
            // Reloads the board for each case, so one spoiled board does not cause the next
            // refusal.
            Open(Board);
            // Keeps a separate copy to compare with, since the loaded level itself might change
            // with the edit.
            var before = Loaded.Copy();
            Editor.OnSelectItem("");
            spoil();

            _game.ClickAndWait("btn_new_version");

            Dismiss(message);
            Assert.True(before.PlaysLike(Loaded) && Loaded.LevelVersion == "1001", message);
        }

        // The refusals come from the editor before a request is sent. Open does not add to this
        // count because it publishes inside the server.
        Assert.Equal(0, _game.Server.Count(ServerPaths.MapSave));

        void PaintAnUnusedColour()
        {
            // The limit of three colours has to be set before the stroke, so that the colour
            // picked with key 5 lies outside it.
            Enter("input_colours", "3");
            _game.Press(Key.Digit5);
            _game.PaintRow(0, 6, 6);
        }
    }

    [Fact]
    public void StrokesChangeTheCellsAndAPreviewDoesNot()
    {
        Open(Board);
        Paint("Special", "S9", 0, 6);
        // The right button takes the mark off R* and leaves its colour, so column 0 reads N1
        // afterwards.
        _game.PaintRow(0, 0, 0, PointerButton.Right);
        Paint("Special", "S13", 0, 1);
        _game.Click("btn_preview");

        // Column 6 was empty, and S9 gets an N1 beneath it there, while S13 replaces the bubble in
        // column 1. Columns 4 and 5 are still N6 although a preview is showing.
        Assert.Equal(["N1", "S13", "N2", "N2", "N6", "N6", "N1S9", ""], Model.BoardData.bubbleKeys[0].Take(8));
        // Row 0 holds seven bubbles and row 1 four, which makes 11: six with a colour, counting
        // N1S9, four random ones and the single S13.
        Assert.Equal(new BoardCounts(11, 6, 4, 1, 0), Model.Count());
        // Slot 4 is the random bubble in column 4 of the top row. The preview gives it another
        // picture while its key stays N6.
        Assert.NotEqual("bubble_random", Editor.SlotsInfo[4].getBubbleSprite()!.Name);
        Assert.False(_game.CanClick("21"));
        _game.Click("btn_reset_preview");
        Assert.Equal("bubble_random", Editor.SlotsInfo[4].getBubbleSprite()!.Name);
    }

    [Fact]
    public void TheSettingsTakeWhatIsTypedAndALoadLeavesThePreviewsResults()
    {
        Open(Board, colours: 2);
        // Loading keeps the N3 bubbles although the level uses two colours. Typing the same number
        // again is what removes them.
        Assert.Contains(Model.BoardData.bubbleKeys[1], key => key == "N3");
        Enter("input_colours", "2");
        Assert.DoesNotContain(Model.BoardData.bubbleKeys[1], key => key == "N3");

        // Minus one is stored as 0, while -3 is accepted as it stands.
        foreach (var (typed, value) in (ReadOnlySpan<(string, int)>)[("-3", -3), ("-1", 0), ("4", 4)])
        {
            Enter("Area1/input_clusters", typed);
            Assert.Equal(value, Model.UnitClustering[0]);
        }

        _game.Click("btn_preview");
        var result = Scenes.Find<MapToolMainClusteringSetting>()!.Node.Part<Label>("Result");
        Assert.NotEqual("", result.Text);
        Open(Board);
        // Loading a level does not clear the result text of an earlier preview.
        Assert.NotEqual("", result.Text);
    }

    [Fact]
    public void AnAddedStageIsListedThoughTheGameDataMakesNoneForIt()
    {
        Open(Board);
        var stages = Editor.topMenu.Node.Part<Dropdown>("DropDownStage");
        var count = stages.Options.Count;

        _game.Click("btn_add_stage");

        // A stage covers 20 levels. With three stages listed, the added one would read "4
        // (61~80)".
        Assert.Equal($"{count + 1} ({(count * 20) + 1}~{(count + 1) * 20})", stages.Options[^1]);
        Assert.Equal(count, Global.GameDataMgr.DicStageData.Count);
        Assert.False(_game.CanClick("btn_quit"));
        // Adding a stage leaves the open level and its board as they were.
        Assert.Equal((1u, "N6"), (Model.CurrentLevelData!.Level, Model.BoardData.GetBubbleKey(0, 4)));
    }

    [Fact]
    public void TypingTakesNoShortcutAndAnAllClearLevelKeepsItsMode()
    {
        Open(Board.Replace("R*", "R"), eGameMode.ALL_CLEAR);
        var modes = Editor.topMenu.Node.Part<Dropdown>("DropDownGameMove");
        // The dropdown offers two modes and all-clear is neither of them, so its caption stays
        // empty and a separate AllClear mark shows the mode.
        Assert.Equal((2, ""), (modes.Options.Count, modes.Caption!.Text));
        Assert.True(Editor.topMenu.Node.Part("AllClear").IsActive);
        Enter("input_moves", "-7");
        // A negative number of moves is refused, and the 20 from the board text remains.
        Assert.Equal(20, Model.moveCount);
        _game.Click("input_moves");
        _game.Type("30");
        // With the input focused, Right must not open the next level and Enter must not save.
        // Enter still commits the 30, which the save below stores.
        _game.Press(Key.Right);
        _game.Press(Key.Enter);
        Assert.Equal((1u, 0), (Editor.topMenu.currentLevel(), _game.Server.Count(ServerPaths.MapSave)));

        _game.ClickAndWait("btn_save");

        Assert.Equal((eGameMode.ALL_CLEAR, 30u, 2000u), (Loaded.GameMode, Loaded.ShootLimit, Loaded.OneStar));

        Open(Board, eGameMode.UPWARD);
        Assert.Equal("상단 보내기 모드", modes.Caption.Text);
    }

    [Fact]
    public void TroubleWithTheServerIsReported()
    {
        Open(Board);
        _game.Server.Fail(ServerPaths.MapSave);
        _game.ClickAndWait("btn_save");
        Dismiss("The level server did not store the level.");

        Editor.topMenu.OnNextLevel();
        // The next level has been requested but no frame has run since, so the save meets a level
        // that is still loading.
        Assert.False(Editor.SaveData(true));
        Dismiss("The level has not finished loading.");

        _game.Server.Fail(ServerPaths.MapVersions + "/3");
        _game.ClickAndWait("btn_map_file");
        Dismiss("[Request Failed]");
        Assert.False(Global.WidgetMgr.IsLoading);
    }

    [Theory]
    [InlineData(1u, "1000", 409)]
    [InlineData(2u, "1001", 400)]
    [InlineData(1u, "1001", 200)]
    public void TheServerStoresOnlyAnUnlockedVersionOfTheLevelNamed(uint level, string version, int status)
    {
        // A copy takes the version under test, which leaves the game's own level unchanged.
        var data = Loaded.Copy();
        data.LevelVersion = version;
        var request = new MapSaveReqProtocol { level = level, version = version, data = Json.Write(DataLoader.WriteLevel(data)!) };

        // Posts straight to the server, past the editor's checks. Version 1000 is locked and gives
        // 409; level 2 with the data of level 1 gives 400.
        var call = Http.Post(HTTPAsist.ServerUri + ServerPaths.MapSave, Json.Write(request), "application/json");
        _game.RunUntil(() => call.IsDone);

        Assert.Equal(status, call.StatusCode);
    }

    [Fact]
    public void ATestPlayShowsTheLatestEditWithTheLevelsCharacterAndLeavesThePlayersOwnThroughARetry()
    {
        var own = Global.UserMgr.CurCharacter;
        Open(Board, character: eCharacterType.BRAMBLET);
        // The second pass types another number, so a test play that still showed the level of the
        // first pass would fail.
        foreach (var moves in (int[])[31, 32])
        {
            Enter("input_moves", $"{moves}");
            _game.Click("btn_test_play");
            _game.WaitForPage<InGamePage>();
            _game.WaitForTurn();
            Assert.Equal((moves, Screen.PhoneSize), (IngameDataManager.instance.CurrentBubbleCount, Screen.Size));

            ((InGamePage)Global.PageMgr.CurrentPage!).ShowRetryPopup(bHard: false);
            _game.Click("btn_play");
            _game.WaitUntilHidden<GameStartPopupWidget_Normal>();
            // The retry must keep the level's character too, not just the first start.
            Assert.Equal(eCharacterType.BRAMBLET, CharacterManager.instance.PlayCharacter);
            _game.WinLevel();
            IngameManager.instance.GameExit();
            _game.WaitForEditor();
            Assert.Equal((moves, ToolParts.ScreenSize), (Model.moveCount, Screen.Size));
        }

        _game.OpenEditor();
        // Checked after the editor is opened again, so a character borrowed for the test play and
        // not given back would show.
        Assert.Equal(own, Global.UserMgr.CurCharacter);
    }

    [Fact]
    public void TheBatchesWalkEveryLevel()
    {
        KeepOnlyTheFirstStage();
        _game.ClickAndWait("btn_map_file");
        Dismiss("최신 파일로 저장 완료 했습니다.");
        _game.Click("btn_save_all");
        _game.RunUntil(() => _game.VisibleTexts().Contains("(20 / 5 saved)"));
        // The counter can reach 20 before the server has answered the last request, so the
        // remaining replies are awaited before the levels are checked.
        _game.WaitForServer();

        Assert.All(Global.GameDataMgr.DicStageData[1].LevelDatas.Values, level => Assert.Equal("1001", level.LevelVersion));
        Assert.Equal(20, _game.Server.Count(ServerPaths.MapSave));
    }

    [Fact]
    public void TheCharacterCheckKeepsTheKeysOffTheLevelsUntilItHasSaidItIsDone()
    {
        KeepOnlyTheFirstStage();
        // Holding a reply keeps the check in progress for as long as the test needs to press a
        // key. Heal then lets it finish.
        _game.Server.Hold(ServerPaths.MapVersions + "/3");
        _game.Click("btn_best_character");
        _game.RunUntil(() => _game.Server.HeldCount > 0);
        _game.Press(Key.Right);
        _game.Server.Heal();
        _game.WaitForServer();

        Dismiss("최신 파일로 저장 완료 했습니다.");
        Assert.Equal(1u, Editor.topMenu.currentLevel());
    }

    [Fact]
    public void BrambletIsNotOfferedBeforeALevelIsOpen()
    {
        _game.Server.Fail(ServerPaths.MapInfo);
        // The constructor has already opened the editor with a level, so it is opened again with
        // the level request failing.
        _game.OpenEditor();

        Assert.False(Editor.Node.Part("toggle_BRAMBLET").IsActive);
        Assert.True(Editor.Node.Part("toggle_WRENNA").IsActive);
    }

    /// <summary>
    /// Leaves the first stage with its 20 levels, which keeps the batch tests short. The keys are
    /// copied to a list because the loop removes entries from the dictionary that it walks.
    /// </summary>
    private static void KeepOnlyTheFirstStage()
    {
        foreach (var stage in Global.GameDataMgr.DicStageData.Keys.Skip(1).ToList())
        {
            Global.GameDataMgr.DicStageData.Remove(stage);
        }
    }

    /// <summary>
    /// Publishes the board inside the server, without the save request that tests count, then
    /// selects level 1 and waits for it to load. The parsed text gives the cells and moves; the
    /// remaining settings come from the arguments, except the main clustering, which is 2.
    /// </summary>
    private void Open(string board, eGameMode mode = eGameMode.RESCUE, uint colours = 5, eCharacterType character = eCharacterType.WRENNA)
    {
        var level = LevelSource.Parse(board, 1);
        (level.GameMode, level.UseableCnt, level.MainClustering, level.CharacterType) = (mode, colours, 2, character);
        _game.Server.Transact(call => Lumo.Server.LevelVersionFeature.Publish(call, 1, 1001, Json.Write(DataLoader.WriteLevel(level)!)));
        Editor.topMenu.SelectLevel(1);
        _game.WaitForServer();
    }

    private void Pick(string tab, string brush)
    {
        _game.Click($"tab_{tab}");
        _game.Click(brush);
    }

    private void Paint(string tab, string brush, int row, int col)
    {
        Pick(tab, brush);
        _game.PaintRow(row, col, col);
    }

    private void Enter(string input, string text)
    {
        _game.Click(input);
        _game.Type(text);
        _game.Press(Key.Enter);
    }

    /// <summary>
    /// Gives the message half a second to appear, then requires the text before closing it, so an
    /// unexpected message fails the test instead of being clicked away.
    /// </summary>
    private void Dismiss(string text)
    {
        _game.Run(0.5);
        Assert.Contains(text, _game.VisibleTexts());
        _game.Click("btn_quit");
    }
}
