using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

/// <summary>What the tests of quests and live events share.</summary>
internal static class EventSteps
{
    public static Funds Balance => new(Global.UserMgr.CurJewel, Global.UserMgr.CurFabric);

    public static uint[] Items => [.. Enumerable.Range(1, 3).Select(id => Global.UserMgr.GetData<UserItem>().GetCount((uint)id))];

    public static Funds ServerBalance(this TestGame game) => new(game.ServerUser.jewel, game.ServerUser.fabric);

    /// <summary>One parameter of every analytics event of that name, oldest first.</summary>
    public static List<string> Reported(this TestGame game, string name, string key)
    {
        game.WaitForServer();
        return [.. game.Server.Transact(ActionLogFeature.Entries)
            .Where(log => log.type == name).Select(log => $"{Json.ReadMap(log.param)[key]}")];
    }

    /// <summary>Starts the playable level from its start popup, and runs to its first turn.</summary>
    public static void PlayNext(this TestGame game)
    {
        if (!game.IsShown<GameStartPopupWidget_Normal>())
        {
            game.ComeBackAfter(TimeSpan.Zero);
            game.PlayLobbyActs();
        }

        game.Click("btn_play");
        game.RunUntil(() => Global.PageMgr.CurrentPage is InGamePage || ServiceScreen.IsAnyShown);
        if (ServiceScreen.IsAnyShown)
        {
            game.CloseAd();
        }

        game.WaitForPage<InGamePage>();
        game.WaitForTurn();
    }

    public static void ClearNext(this TestGame game)
    {
        game.PlayNext();
        game.WinAndReturn();
    }

    /// <summary>Plays the lobby's acts, and tells which of these were among them, in their order.</summary>
    public static List<eEventActType> ActsAmong(this TestGame game, params eEventActType[] kinds)
    {
        List<eEventActType> acts = [];
        game.PlayLobbyActs(act => acts.Add(act.EventType));
        return acts.FindAll(kinds.Contains);
    }
}
