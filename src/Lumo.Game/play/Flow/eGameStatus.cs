namespace LUMO_INGAME;

/// <summary>The turn states of a level, and the ways it ends.</summary>
public enum eGameStatus
{
    NONE,
    INTRO,
    PLAYER_TURN,
    CHARGE_SKILL,
    SHOOTING,
    SHOOT_RESULT,
    BUBBLE_TURN,
    GAME_START,
    GAME_CLEAR,
    GAME_FAILD,
    GAME_GIVEUP,
    GAME_PAUSE,
}
