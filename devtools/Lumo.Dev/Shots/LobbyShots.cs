/*
 * Pictures the title, then the map at five levels with the clear of each, then the start popups.
 * Every part boots a game of its own, puts it in _game for the helpers and disposes it at the end
 * of its block, so no state carries over from one to the next. Switching the network off is left
 * to the end of a block for the same reason: nothing after it needs the server.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The title, the map in several regions, the acts after a clear and the start popups.</summary>
internal sealed class LobbyShots : ShotSet
{
    private TestGame _game = null!;

    public override void Take()
    {
        using (_game = TestGame.Booted(Device))
        {
            _game.EnterAge(30);
            Shoot("splash", after: 0.6);
            _game.WaitForPage<LoginPage>();
            Shoot("title", after: 5);
            Global.WidgetMgr.ShowWidget(Constants.LogoutPopupWidget);
            Shoot("logout");
            _game.PressBack();
            _game.HasNetwork = false;
            Shoot("title-offline");
        }

        foreach (var level in (uint[])[2, 22, 43, 63, 100])
        {
            using (_game = TestGame.InLobby(level, jewels: 240, device: Device))
            {
                TakeClear(level);
            }
        }

        using (_game = TestGame.InLobby(66, device: Device))
        {
            TakePopups();
        }
    }

    private void TakeClear(uint level)
    {
        Shoot($"map-{level}", after: 1);
        _game.StartLevel(level);
        _game.WaitForTurn();
        _game.WinAndReturn();
        // The callback runs the game itself, so the picture is taken 0.45 into the walk while the
        // acts are still being played. Other acts pass without a picture.
        _game.PlayLobbyActs(act =>
        {
            if (act.EventType == eEventActType.MOVELEVEL)
            {
                Shoot($"walk-{level}", after: 0.45);
            }
        });
        // Named after the level that follows the clear: level 22 gives "map-22", "walk-22" and
        // "start-23".
        Shoot($"start-{level + 1}");
    }

    private void TakePopups()
    {
        Global.UserMgr.AddBuff(eBuffItem.chargeSkillGauge, 892);
        Global.UserMgr.GetData<UserHeart>().SetCurrent(4);
        var hard = Global.WidgetMgr.FindWidget<GameStartPopupWidget_Hard>()!;
        hard.CurLevel = 60;
        hard.Show();
        Shoot("start-hard");
        // Hidden before the next popup opens, so that the two are not pictured on top of each
        // other.
        hard.Hide();

        var firstTry = Global.WidgetMgr.FindWidget<FirstAttemptLevelBallPopupWidget>()!;
        firstTry.SetInfo(null, isHard: false, 65);
        firstTry.Show();
        Shoot("first-try");
        _game.HasNetwork = false;
        Shoot("map-offline", after: 2);
    }

    private void Shoot(string name, double after = 0.7)
    {
        _game.Run(after);
        Save(_game, name);
    }
}
