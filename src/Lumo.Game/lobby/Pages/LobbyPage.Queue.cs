/*
 * Plays the queued acts strictly one at a time. While IsEventInit is true, OnUpdate calls
 * Dequeue_Event, which takes the next act only once CurrentEvent is complete. Play then hands the
 * act to the lobby widget or to one of the Start methods here. Whoever receives an act must see
 * that it gets completed, because the queue waits for it without a time limit.
 */
namespace Quillmar.Game.Page;

// The act queue, and the story acts that the page plays itself.
public sealed partial class LobbyPage
{
    /// <summary>
    /// Opens the box of star grades that a play's result brought after its acts were chosen, as when the result was sent again after
    /// a lost reply. It follows the acts under way.
    /// </summary>
    public void OpenLateGradeBox()
    {
        // The act under way has already left the queue, so it is appended to the search. A star
        // box act that is complete does not count, and a null CurrentEvent fails the pattern.
        var isQueued = _eventQueue.Append(CurrentEvent).Any(act => act is { EventType: eEventActType.LUMOSATRREWARD, IsComplate: false });
        if (Global.UserMgr.IsLumoStarReward() && !isQueued)
        {
            Enqueue_Event(eEventActType.LUMOSATRREWARD);
            // Once the queue has run dry this flag is false and OnUpdate no longer looks at the
            // queue, so it has to be raised again.
            IsEventInit = true;
        }
    }

    private void Enqueue_Event(eEventActType type, params object[] args)
    {
        // An act with wrong arguments costs only itself; the rest of the list is still queued.
        try
        {
            _eventQueue.Enqueue(new LobbyEventInfo(type, args));
        }
        catch (ArgumentException error)
        {
            LogError(error.Message);
        }
    }

    private void Dequeue_Event()
    {
        if (CurrentEvent is { IsComplate: false })
        {
            return;
        }

        // On an empty queue act is null and the flag turns false, which ends the polling until
        // something sets it again.
        IsEventInit = _eventQueue.TryDequeue(out var act);
        CurrentEvent = act;
        if (act is null)
        {
            return;
        }

        try
        {
            Play(act);
        }
        catch (Exception error)
        {
            // An act that threw may never report its end, so it is completed here and the next
            // update moves on.
            act.SetComplate(0);
            Logbook.Fault(error);
        }
    }

    private void Play(LobbyEventInfo act)
    {
        switch (act.EventType)
        {
            // The comparison follows the numeric order of the enum, so moving a member can change
            // who plays it. Without a lobby widget the guard fails, and an act that no case below
            // names is completed at once by the default.
            case <= eEventActType.LUMOCOIN when _lobbyWidget is not null:
                _lobbyWidget.OnEventProgress(act);
                break;
            case eEventActType.LOBBYDIALOGUE:
                StartDialogueEvent(act.RefUID, act.CompleteAfterPause);
                break;
            case eEventActType.SKIN:
                StartGetSkin(act.RefUID, act.CompleteAfterPause);
                break;
            case eEventActType.CHARACTER:
                StartGetCharacter(act.RefUID, act.CompleteAfterPause);
                break;
            case eEventActType.SKINTUTORIAL:
                StartTutorial(act.RefUID, act.CompleteAfterPause);
                break;
            case eEventActType.SKINUNLOCK:
                StartSkinUnLock(act.RefUID, act.CompleteAfterPause);
                break;
            default:
                act.Complete();
                break;
        }
    }

    /// <summary>
    /// Like the other Start methods with a fallback, it runs callBack itself when there is nothing
    /// to show, since the act would otherwise never end.
    /// </summary>
    private static void StartDialogueEvent(uint refUID, Action callBack)
    {
        if (Global.WidgetMgr.ShowWidget(Constants.DialogueWidgetName) is DialogueWidget dialogue)
        {
            dialogue.SetEventInfo(refUID, callBack);
        }
        else
        {
            callBack();
        }
    }

    private static void StartGetSkin(uint refUID, Action callBack)
    {
        if (!Global.GameDataMgr.TryGetSkinOwner(refUID, out var owner)
            || Global.WidgetMgr.FindWidget<GotCharacterPopupWidget>() is not { } popup)
        {
            callBack();
            return;
        }

        popup.SetPopup(owner, refUID, callBack);
        popup.Show();
    }

    private static void StartGetCharacter(uint refUID, Action callBack)
    {
        var type = (eCharacterType)refUID;
        // A cast accepts any number, so an id that is no defined character is caught here and the
        // act is skipped.
        if (!Enum.IsDefined(type) || Global.WidgetMgr.FindWidget<GotCharacterPopupWidget>() is not { } popup)
        {
            callBack();
            return;
        }

        popup.SetPopup(type, () =>
        {
            Global.SoundMgr.PlayMainBGM(eBGMType.LobbyBGM, isLoop: true);
            callBack();
        });
        popup.Show();
    }

    /// <param name="refUID">Not read: the tutorial to show is the one that the last first clear prepared.</param>
    private static void StartTutorial(uint refUID, Action callBack) => Global.TutorialMgr.ShowLobbyTutorial(callBack);

    private static void StartSkinUnLock(uint refUID, Action callBack)
    {
        if (Global.WidgetMgr.ShowWidget(Constants.BoutiquePopupWidgetName) is BoutiquePopupWidget boutique)
        {
            // Takes the skin's offset off its id to get the owning character. If the span were
            // 100, skin 203 would give 203 - 3 = 200.
            boutique.SetSkinUnLock((eCharacterType)(refUID - (refUID % UserCharacter.SkinIdSpan)), refUID, callBack);
        }
        else
        {
            callBack();
        }
    }
}
