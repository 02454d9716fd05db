/*
 * Pictures the replay viewer and the level editor. Take first has a bot play levels 2 to 6, so the
 * viewer has records to find, then opens a replay and finally moves on to the editor.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The level editor and the replay viewer.</summary>
internal sealed class ToolsShots : ShotSet
{
    private const uint PlayedLevels = 6;

    public override void Take()
    {
        using var game = TestGame.OnBlankPage(Device);
        game.ReachLevel(PlayedLevels);
        for (var level = 2u; level <= PlayedLevels; level++)
        {
            game.StartLevel(level);
            new AimingBot(game, 1).Play();
            // Lets the server finish with this play before the next level starts.
            game.WaitForServer();
        }

        game.OpenReplayViewer();
        game.ClickAndWait("btn_search");
        game.ClickAndWait("Record");
        Save(game, "replay-viewer");
        game.Click("btn_play");
        // Until the replay console exists the lookup gives null, which is not 2, so the game keeps
        // running.
        game.RunUntil(() => Scenes.Find<ReplayerInfo>()?[ReplayerInfo.INFO_TYPE.MOVE_COUNT] == 2);
        Save(game, "replay-console");

        game.OpenEditor();
        // Picks the middle level but at most 75: a maximum of 100 gives 50, and 200 gives 75.
        MapToolManager.Instance.topMenu.SelectLevel(Math.Min(Global.GameDataMgr.MaxLevel / 2, 75));
        game.WaitForServer();
        game.Click("tab_Special");
        game.Click("S13");
        Save(game, "editor");
        game.Click("btn_preview");
        Save(game, "editor-preview");
        game.Click("btn_save");
        game.Run(1);
        Save(game, "editor-refusal");
    }
}
