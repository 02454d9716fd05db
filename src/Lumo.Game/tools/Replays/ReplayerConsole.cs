/*
 * Controls the playback of a record and ties it to the game's status. Waking finds the counters,
 * the popup and the buttons; Init then listens for status changes, and Dispose undoes that. The
 * first player turn starts the routine that feeds in the inputs. The buttons change only the pace,
 * which acts on the routine through the game's time scale.
 */
namespace LUMO_INGAME;

/// <summary>Feeds a record's inputs back into the play at the times they were made, under the viewer's stop and speed controls.</summary>
public sealed partial class ReplayerConsole : Component
{
    private const float FastestSpeed = 5;
    private const float SpeedUpStep = 0.5f;
    private const float SpeedDownStep = 0.2f;

    private ReplayerInfo _info = null!;
    private Node _messagePopupGO = null!;
    /// <summary>
    /// Null until the first player turn, and set once from there on.
    /// </summary>
    private Routine? _playback;
    private bool _replayPlaying = true;
    /// <summary>
    /// Kept while playback is stopped, so that play resumes at the same speed.
    /// </summary>
    private float _speedLevel = 1;

    /// <summary>Whether the record's last input has been played.</summary>
    public bool HasEnded => _playback is { IsDone: true };

    public void Init()
    {
        Log("Init ()");
        _messagePopupGO.SetActive(false);
        IngameManager.instance.UpdateGameStatus += updateGameStatus;
    }

    /// <summary>
    /// The time scale belongs to the whole game: a stopped playback would otherwise leave it at 0
    /// after the viewer has gone.
    /// </summary>
    public void Dispose()
    {
        Log("Dispose ()");
        IngameManager.instance.UpdateGameStatus -= updateGameStatus;
        StopRoutines();
        GameTime.Scale = 1;
    }

    public void ClickPlay()
    {
        Log($"ClickPlay () _replayPlaying : {_replayPlaying}");
        SetPace(isPlaying: true, _speedLevel);
    }

    public void ClickStop()
    {
        Log($"ClickStop () _replayPlaying : {_replayPlaying}");
        SetPace(isPlaying: false, _speedLevel);
    }

    public void ClickSpeedUp()
    {
        Log($"ClickSpeedUp () _speedLevel : {_speedLevel}");
        // The limit is checked before the step is added: from 1, eight clicks reach 5, and a ninth
        // changes nothing.
        SetPace(_replayPlaying, _speedLevel < FastestSpeed ? _speedLevel + SpeedUpStep : _speedLevel);
    }

    public void ClickSpeedDown()
    {
        Log($"ClickSpeedDown () _speedLevel : {_speedLevel}");
        SetPace(_replayPlaying, _speedLevel > SpeedDownStep ? _speedLevel - SpeedDownStep : _speedLevel);
    }

    public void ClickExitReplay()
    {
        Log("ClickExitReplay ()");

        // The way out would be dropped while the way in is still under way.
        if (!Global.PageMgr.IsInTransition)
        {
            IngameViewManager.instance.Dispose();
            IngameAdaptor.instance.OutReplay();
        }
    }

    protected override void Wake()
    {
        _info = Node.Part<ReplayerInfo>("ReplayerInfo");
        _messagePopupGO = Node.Part("MessagePopup");
        Node.OnClick("btn_play", ClickPlay);
        Node.OnClick("btn_stop", ClickStop);
        Node.OnClick("btn_faster", ClickSpeedUp);
        Node.OnClick("btn_slower", ClickSpeedDown);
        Node.OnClick("btn_exit", ClickExitReplay);
    }

    private static void Log(string line) => Logbook.Info("[ReplayerConsole] " + line);

    /// <summary>
    /// Every change of pace goes through here, so the time scale, the label and the buttons agree.
    /// A stop sets the scale to 0, but the label still shows the chosen speed. Only the button that
    /// would change the state can be pressed.
    /// </summary>
    private void SetPace(bool isPlaying, float speed)
    {
        (_replayPlaying, _speedLevel) = (isPlaying, speed);
        GameTime.Scale = isPlaying ? speed : 0;
        Node.Part<Label>("Speed").Text = StringUtil.Format("x{0:0.0}", speed);
        Node.Part<Button>("btn_play").Interactable = !isPlaying;
        Node.Part<Button>("btn_stop").Interactable = isPlaying;
    }

    private void updateGameStatus(eGameStatus status)
    {
        Log($"updateGameStatus () gameStatus : {status}");
        if (status == eGameStatus.GAME_START)
        {
            // The end of the intro has just reset the time scale.
            SetPace(_replayPlaying, _speedLevel);
        }
        else if (status == eGameStatus.PLAYER_TURN)
        {
            // Player turns come again and again, but one routine plays the whole record, so later
            // turns must not start another.
            _playback ??= StartRoutine(replayPlay());
        }
    }
}
