/*
 * Plays a dialogue step by step. SetEventInfo fetches the steps, and NextStep shows one and starts
 * the timer. A tap or the timer calls OnClickNext, whose PlayHideEffect removes the line and calls
 * NextStep again. After the last step, or on skip, ScriptEnd shrinks everything and then calls
 * Hide, which cleans up and runs the callback.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>Plays one story dialogue: two portraits and a line that goes on at a tap, or by itself after a while.</summary>
public sealed partial class DialogueWidget : WidgetBase
{
    private const float AutoNextSeconds = 7;
    private const float ScaleSeconds = 0.25f;

    private LocalizationText _txtScript = null!;
    private DialogueCharacter _leftCharacter = null!;
    private DialogueCharacter _rightCharacter = null!;
    private List<DialogueStep> _steps = [];
    /// <summary>
    /// The step to show; PlayShowEffect raises it 0.1 seconds in. PlayHideEffect waits 0.2 seconds,
    /// so even an immediate tap finds it raised.
    /// </summary>
    private int _scriptIdx;
    private Routine? _autoNextRoutine;
    /// <summary>
    /// Blocks a second tap during the hiding, which would start another PlayHideEffect and advance
    /// twice.
    /// </summary>
    private bool _isHidingLine;
    private bool _isEnding;
    private Action? _onComplete;

    public override bool IsFlow => true;

    /// <summary>Call it once the widget is shown. The callback runs once, also when there is no such dialogue.</summary>
    public void SetEventInfo(uint uid, Action? callBack)
    {
        // Stored before the lookup, because the Hide for a missing dialogue has to run it too.
        _onComplete = callBack;
        _txtScript.SetTextKey("");
        _txtScript.Node.SetActive(false);
        if (Global.GameDataMgr.GameData.GetDialogueStep(uid) is not { } steps)
        {
            Hide();
            return;
        }

        (_steps, _scriptIdx, _isHidingLine, _isEnding) = (steps, 0, false, false);
        NextStep();
    }

    public override void Hide(float deactiveTime = 0)
    {
        _leftCharacter.Release();
        _rightCharacter.Release();
        StopRoutines();
        Tween.KillAll(_txtScript.Node);
        (var completed, _onComplete) = (_onComplete, null);
        // The field was emptied first, so another Hide from within the callback does not repeat
        // it.
        completed?.Invoke();
        base.Hide(deactiveTime);
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _txtScript = panel.Require<LocalizationText>("txt_ItemDescription");
        _txtScript.Node.SetActive(false);
        _leftCharacter = new DialogueCharacter(panel.Require("Dialouge_PosL"), isLeft: true);
        _rightCharacter = new DialogueCharacter(panel.Require("Dialouge_PosR"), isLeft: false);
        Node.BindButton("Canvas/btn_Skip", ScriptEnd).Node.Require<LocalizationText>("txt_skip").SetTextKey("string_btn_skip");
        Node.BindButton("Canvas/btn_next", OnClickNext);
    }

    private void OnClickNext()
    {
        if (!_isHidingLine && !_isEnding)
        {
            StartRoutine(PlayHideEffect());
        }
    }

    private void NextStep()
    {
        // With three steps, index 3 ends the dialogue; an empty list ends it at once.
        if (_scriptIdx >= _steps.Count)
        {
            ScriptEnd();
            return;
        }

        StartRoutine(PlayShowEffect(_steps[_scriptIdx]));
        // Gives each line its full seven seconds. After a tap at five seconds, the old timer would
        // otherwise cut the next line off within two.
        _autoNextRoutine?.Stop();
        _autoNextRoutine = After(AutoNextSeconds, OnClickNext);
    }

    private IEnumerator PlayShowEffect(DialogueStep step)
    {
        _leftCharacter.Refresh(step.Left);
        _rightCharacter.Refresh(step.Right);
        yield return Wait.Seconds(0.1f);
        _leftCharacter.SetSpeaker(step.Speaker, step.LeftFace);
        _rightCharacter.SetSpeaker(step.Speaker, step.RightFace);
        _txtScript.Node.SetActive(true);
        _txtScript.SetTextKey(step.Script);
        _txtScript.Node.TweenScale(1, ScaleSeconds);
        _scriptIdx++;
    }

    private IEnumerator PlayHideEffect()
    {
        _isHidingLine = true;
        Tween.KillAll(_txtScript.Node);
        _txtScript.Node.TweenScale(0, 0.1f);
        yield return Wait.Seconds(0.2f);
        _isHidingLine = false;
        NextStep();
    }

    private void ScriptEnd()
    {
        if (_isEnding)
        {
            return;
        }

        (_isEnding, _scriptIdx) = (true, 0);
        // Stops a line that is still appearing or disappearing, so it cannot go on to NextStep
        // during the ending.
        StopRoutines();
        _leftCharacter.Leave();
        _rightCharacter.Leave();
        // The text and the portraits shrink for the same time, so Hide releases the portraits once
        // they are gone from view.
        _txtScript.Node.TweenScale(0, ScaleSeconds).OnComplete(() => Hide());
    }
}
