/*
 * Walks through TutorialStepList by index, with one set of mask, finger and buttons that is
 * adjusted for each step. The nodes are found in OnEnter, so that must have run before Init, and
 * Init before StartTutorial. Both buttons lead to onClickNext, which advances the index and
 * redraws, or reports the end.
 */
namespace Quillmar.Game.Widget;

/// <summary>A lobby tutorial in steps: a dark screen with a hole over the control to press. Each tap goes on.</summary>
public class MaskTutorialBase : LobbyTutorialWidget
{
    private const int TutorialLayer = 1000;

    protected uint _currentStep;

    private Node _maskRectTrans = null!;
    private Node _circleMask = null!;
    private AnimatorCheckPoint _maskFinger = null!;
    private UIModuleButton _maskButton = null!;
    private UIModuleButton _screenButton = null!;

    /// <summary>Set by the template.</summary>
    public IReadOnlyList<MaskTutorialStepData> TutorialStepList { get; set; } = [];

    public override void Init()
    {
        SetCanvasLayer(TutorialLayer);
        _currentStep = 0;
        _maskFinger.UpdateEndCallback += onClickSound;
    }

    /// <summary>
    /// Undoes the subscription made in Init. Without this pairing a second Init would add the
    /// handler again and the finger's sound would play twice.
    /// </summary>
    public override void Dispose() => _maskFinger.UpdateEndCallback -= onClickSound;

    public override void StartTutorial(Action? end)
    {
        base.StartTutorial(end);
        setTutorialView(_currentStep);
    }

    protected override void OnEnter()
    {
        _maskRectTrans = Node.Require("Canvas/MaskTrans");
        _circleMask = _maskRectTrans.Require("CircleMask");
        _maskFinger = _maskRectTrans.Require<AnimatorCheckPoint>("Finger");
        _maskButton = _maskRectTrans.BindButton("TouchArea", onClickNext);
        _screenButton = Node.BindButton("Canvas/ScreenArea", onClickNext);
    }

    /// <summary>Moves the hole and the finger to a world position.</summary>
    protected void setMaskPosition(float x, float y) => _maskRectTrans.Position = new Vector2(x, y);

    /// <summary>Also called with the index after the last step, which shows no step.</summary>
    protected virtual void setTutorialView(uint step)
    {
        Global.SoundMgr.PlayUISFX("sfx_ui_dialogue");
        foreach (var (index, other) in TutorialStepList.Index())
        {
            other.TutorialGO.SetActive(index == step);
        }

        // Past the last step there is nothing to apply, so the mask, finger and buttons keep the
        // last step's settings and can still take a tap.
        if (TutorialStepList.ElementAtOrDefault((int)step) is not { } shown)
        {
            return;
        }

        _circleMask.Scale = new Vector2(shown.MaskScaleX, shown.MaskScaleY);
        _maskFinger.Node.SetActive(shown.isVisibleFinger);
        _maskButton.SetActive(shown.isEnableMaskBtn);
        _screenButton.SetActive(shown.isEnableScreenBtn);
        foreach (var shade in _circleMask.GetAllInChildren<Drawable>())
        {
            shade.Color = shade.Color with { A = shown.MaskAlphaValue };
        }
    }

    private static void onClickSound() => Global.SoundMgr.PlayUISFX("sfx_ui_dialogue_finger");

    private void onClickNext()
    {
        // With 3 steps, taps one and two show steps 1 and 2, the third moves to index 3, where the
        // step objects are all off, and the fourth invokes the end callback.
        if (_currentStep < TutorialStepList.Count)
        {
            setTutorialView(++_currentStep);
        }
        else
        {
            _tutorialEndCallback?.Invoke();
        }
    }
}
