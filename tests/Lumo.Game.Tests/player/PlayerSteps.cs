/*
 * Gives the test classes short access to the player's state and wraps the steps of a play, a
 * reconnect and a box opening. The helpers work on Global's static state, so a TestGame has to be
 * running when they are called. SetOnline and ReportPlay wait for the server before they return,
 * so a caller can assert at once.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>What the screens ask of the player's state, without the screens.</summary>
internal static class PlayerSteps
{
    public static UserManager Me => Global.UserMgr;

    public static T Part<T>()
        where T : User => Me.GetData<T>();

    public static string Stored(eDataKeyType part) => GameDataAsist.DecryptString(Preferences.GetString($"{part}"))!;

    public static uint JewelsOfLevel(uint level) =>
        Global.GameDataMgr.GameData.FindRewardItem(level)!.lstPackagePiece.Single(piece => piece.ItemType == eGameDataType.jewel).Value;

    public static void SetOnline(this TestGame game, bool online)
    {
        game.HasNetwork = online;
        game.WaitForServer();
    }

    /// <summary>Quits, writes a stored entry as an older or damaged save would hold it, and starts again.</summary>
    public static void RestartWithEntry(this TestGame game, eDataKeyType part, string entry)
    {
        // The entry is written while the game is stopped, since quitting saves the state and would
        // overwrite it.
        game.Stop();
        HostServices.Open(game.Options);
        Preferences.SetString($"{part}", entry);
        HostServices.Close();
        game.Restart();
    }

    public static void ReportPlay(this TestGame game, uint level, uint stars, uint score = 5000, Action? meanwhile = null)
    {
        Global.RequestGameStart(level);
        Me.TryLevel(level);
        game.WaitForServer();
        // Runs between the start and the end of the play, so a test can change the connection
        // halfway.
        meanwhile?.Invoke();
        var isClear = stars > 0;
        Me.LevelResult(isClear, level, isClear ? score : 0, stars, 0, 0, 0);
        Global.RequestGameEnd(level, isClear, isClear ? score : 0, stars, Me.IsFirstTryClear(level));
        game.WaitForServer();
    }

    public static void OpenLevelBox(uint level)
    {
        Global.GameDataMgr.GameData.FindRewardItem(level)!.lstPackagePiece.ForEach(piece => Me.GrantReward(piece.ItemType, piece.Value));
        Me.LevelBoxOpened(level);
    }
}
