/*
 * Checks how a player is told about trouble with saved data: a save that cannot be written, and a
 * save file that was damaged before the start. Both tests work on real files in the game's data
 * folder and read the text of the system popup.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class StorageNoticeTests
{
    [Fact]
    public void ASaveThatFailsIsToldOnceWithTheFolderAndWhyAndAgainOnlyAfterASaveHasWorked()
    {
        using var game = TestGame.InLobby(level: 3);
        // Each file is first written under its name with .new added, so a folder of that name
        // makes the save fail.
        string[] drafts = [Preferences.FileName, LocalNotificationCenter.FileName];
        ((LobbySettingsPopupWidget)Global.WidgetMgr.ShowWidget(Constants.LobbySettingsPopupWidgetName)!).SetInfo();

        Block();
        var told = SwitchMusic();
        Assert.Equal($"Your progress cannot be saved in {game.DataPath}:\nAccess to the path '{Preferences.FileName}.new' is denied.", told);
        // The second failure in a row stays silent. A save that works in between makes the next
        // failure news again, with the same text.
        Assert.Null(SwitchMusic());

        Unblock();
        Assert.Null(SwitchMusic());
        Block();
        Assert.Equal(told, SwitchMusic());

        // Folders in the way of the drafts stop every save of these files, also for root.
        void Block()
        {
            foreach (var draft in drafts)
            {
                Directory.CreateDirectory(Path.Combine(game.DataPath, $"{draft}.new"));
            }
        }

        void Unblock()
        {
            foreach (var draft in drafts)
            {
                Directory.Delete(Path.Combine(game.DataPath, $"{draft}.new"));
            }
        }

        string? SwitchMusic()
        {
            // The button's name depends on the current setting, so it is looked up at each call.
            game.Click(Global.UserMgr.GetData<UserOpt>().OnBGM ? "btn_BGM_on" : "btn_BGM_off");
            game.Run(1);
            if (game.Shown<SystemPopupWidget>() is not { } popup)
            {
                return null;
            }

            // The popup is closed before returning, so a popup seen by the next call is a new one.
            // Null means that nothing was told.
            game.Click("btn_quit");
            game.WaitUntilHidden<SystemPopupWidget>();
            return popup.Node.Require<Label>("Canvas/Center_Panel/txt_msg").Text;
        }
    }

    [Fact]
    public void ADamagedSaveIsToldOnceAfterTheAgeGateWithTheKeptCopy()
    {
        // The game is created but not yet started, so the broken file is in place when it first
        // reads its settings. The JSON stops in the middle of a value.
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataPath, Preferences.FileName), """{"quen_ageSettingYear":"20""");
        game.Boot();
        game.Run(2);
        Assert.False(game.IsShown<SystemPopupWidget>());

        // A player who leaves at the age gate still hears of it.
        game.Kill();
        game.Run(2);
        Assert.False(game.IsShown<SystemPopupWidget>());
        game.EnterAge(30);

        var popup = game.WaitFor<SystemPopupWidget>(seconds: 1);
        var kept = Path.Combine(game.DataPath, $"{Preferences.FileName}.damaged-1");
        var told = popup.Node.Require<Label>("Canvas/Center_Panel/txt_msg").Text;
        // The message breaks the line after the folder, so the file name stands on a line of its
        // own.
        Assert.EndsWith($"The damaged file is kept as:\n{game.DataPath}{Path.DirectorySeparatorChar}\n{Path.GetFileName(kept)}", told);
        Assert.True(File.Exists(kept));
        game.Click("btn_quit");
        game.WaitForPage<LoginPage>();

        // The notice was read and closed, so a further start must not repeat it.
        game.Restart();
        game.WaitForPage<LoginPage>();
        Assert.False(game.IsShown<SystemPopupWidget>());
    }
}
