/*
 * Plays one game through the screens of a level: items and pause, a win, three losses and the
 * tutorials. Take reaches the level that each part needs before calling it, and the helpers work
 * on the shared _game field. Pictures are timed by running the game on from the previous one, so
 * inserting or dropping a Shoot shifts those that follow in the same sequence.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The screens of a level, from its banner to its result, and every tutorial.</summary>
internal sealed class HudShots : ShotSet
{
    private const uint FreeBombLevel = 12;
    private const uint PaidLevel = 19;

    /// <summary>
    /// Set at the start of Take, which also disposes the game; the helpers must not be called
    /// outside it.
    /// </summary>
    private TestGame _game = null!;

    public override void Take()
    {
        using var game = _game = TestGame.OnBlankPage(Device);
        game.ReachLevel(FreeBombLevel, jewels: 1240);
        Items();
        game.ReachLevel(PaidLevel, jewels: 1240);
        Winning();
        Losing(4, "free");
        // Comes after the "free" loss and before the "paid" one, so the first is pictured without
        // this event data and the later ones with it.
        Global.EventContentsMgr.UpdateEventContentsData(
            eEventContentsType.SHORTMISSION, new stResShortMissionEvent { secondLevel = PaidLevel, eventTime = 9000 });
        Losing(PaidLevel, "paid");
        // Takes the first level marked HARD in the packaged data, and throws if there is none.
        Losing(PackagedData.LoadLevels().Values.First(level => level.GameType == eGameType.HARD).Level, "hard");
        Lessons();
    }

    private void Shoot(string name, double after)
    {
        _game.Run(after);
        Save(_game, name);
    }

    private void Items()
    {
        _game.StartLevel(FreeBombLevel, 1, eBuffItem.multiScore, eBuffItem.tripleSubBubble);
        _game.WaitFor<IngameStartPopup>();
        Shoot("banner", after: 1);
        var bot = new AimingBot(_game, 1);
        bot.TakeTurn();
        bot.TakeTurn();
        // TakeTurn returns while its shot is still under way, so the item buttons are not clicked
        // until the next turn has come.
        _game.WaitForTurn();
        _game.Click("btn_laser");
        Shoot("hud", after: 0.22);
        _game.Click("btn_lineclear");
        Shoot("item-shop", after: 0.6);
        _game.Click("Pack2/btn_buy");
        Shoot("item-bought", after: 0.4);
        Shoot("item-loaded", after: 1.2);
        _game.Click("btn_cancel");
        IngameDataManager.instance.CurrentBubbleCount = 4;
        _game.Click("btn_option");
        _game.Click("btn_bgm");
        Shoot("pause", after: 0.5);
        _game.Click("btn_BackToGame");
        Shoot("few-moves", after: 0.5);
    }

    private void Losing(uint level, string name)
    {
        _game.StartLevel(level);
        _game.WaitFor<IngameStartPopup>();
        Shoot($"{name}-banner", after: 1);
        _game.LoseLevel();
        Shoot($"{name}-out-of-moves", after: 1);
        Shoot($"{name}-continue", after: 1.5);
        _game.Click("btn_continue");
        // LoseLevel is called a second time below, which needs a level that is running again after
        // the continue.
        _game.RunUntil(() => !TestGame.IsLevelOver);
        _game.LoseLevel();
        Shoot($"{name}-continue-again", after: 2.5);
        _game.Click("btn_Close");
        Shoot($"{name}-video", after: 1);
    }

    private void Winning()
    {
        _game.StartLevel(PaidLevel);
        _game.WaitForTurn();
        // Lifts the score to the three-star mark before the win, so the result screen has all
        // three stars to show.
        IngameDataManager.instance.CurrentScore = (int)IngameAdaptor.instance.CurrentLevelData.ThreeStar;
        _game.WinLevel();
        _game.WaitFor<IngameSuccessWidget>();
        // The waits add up: these five pictures fall at 0.45, 1.35, 2.75, 4.35 and 7.35 after the
        // success widget appears.
        Shoot("result-1-star", after: 0.45);
        Shoot("result-2-stars", after: 0.9);
        Shoot("result-3-ranking", after: 1.4);
        Shoot("result-4-ranked", after: 1.6);
        Shoot("result-5-walk", after: 3);
    }

    private void Lessons()
    {
        foreach (var level in Tutorials.Levels)
        {
            _game.StartLevel(level);
            _game.WaitFor<IngameTutorialWidget>();
            Shoot($"tutorial-{level:000}-a", after: 1.2);
            Shoot($"tutorial-{level:000}-b", after: 1.4);
        }
    }
}
