/*
 * Drives a fixed series of steps, 0 to 5, that act on the popups and point the mask at what to tap
 * next. Step 1 opens the boutique and keeps it for the later steps. Step 2 selects the tutorial's
 * slot and ends the walk early if no offer opened; steps 3 and 4 hand the skin over and dismiss
 * the popup that presents it.
 */
namespace Quillmar.Game.Widget;

/// <summary>Walks the player through the boutique and hands over a first skin. It ends when the player closes the boutique.</summary>
public sealed class TutorialBoutique : MaskTutorialBase
{
    /// <summary>
    /// Step 3 hands the skin over, so isTutorialBuy is false at 2 and true at 3. Slots read it to
    /// decide whether a skin already paid for is still offered.
    /// </summary>
    private const uint LastStepBeforeGift = 2;

    private BoutiquePopupWidget _currentBoutiquePopup = null!;

    /// <summary>Whether the skin has been handed over.</summary>
    public bool isTutorialBuy => _currentStep > LastStepBeforeGift;

    private static WidgetManager Widgets => Global.WidgetMgr;

    protected override void setTutorialView(uint step)
    {
        base.setTutorialView(step);
        switch (step)
        {
            case 0:
                PointAt(Screen.ToCanvas(Widgets.FindWidget<LobbyWidget>()!.GetBoutiqueShopButtonPosition()));
                break;
            case 1:
                OpenBoutique();
                PointAt(_currentBoutiquePopup.GetpositionTutorialSkinItem());
                break;
            case 2:
                _currentBoutiquePopup.ActionTutorialSkinItem();
                OfferOrEnd();
                break;
            case 3:
                Widgets.FindWidget<SkinBuyPopupWidget>()!.TutorialBuy();
                PointAt(Widgets.FindWidget<GotCharacterPopupWidget>()!.ConfirmButton.Node.Position);
                break;
            case 4:
                Widgets.FindWidget<GotCharacterPopupWidget>()!.Hide();
                PointAt(_currentBoutiquePopup.GetpositionCharacterView());
                break;
            case 5:
                endTutorial();
                break;
        }
    }

    private void OpenBoutique()
    {
        _currentBoutiquePopup = (BoutiquePopupWidget)Widgets.ShowWidget(Constants.BoutiquePopupWidgetName)!;
        // Written after ShowWidget, because showing the boutique calls InitData on this same
        // record.
        Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>().Popup_icon = Global.UserMgr.PlayableLevel;
    }

    // A player who already wears the skin is offered nothing, and there is nothing left to show.
    private void OfferOrEnd()
    {
        if (Widgets.FindWidget<SkinBuyPopupWidget>() is { IsActive: true } offer)
        {
            PointAt(offer.BuyButton.Node.Position);
        }
        else
        {
            endTutorial();
        }
    }

    private void PointAt(Vector2 position) => setMaskPosition(position.X, position.Y);

    private void endTutorial()
    {
        Global.TutorialMgr.ClearTutorial(this);
        // Relies on step 1 having shown the boutique; showing it again would clear this callback.
        _currentBoutiquePopup.SetPopupCloseCallback(_tutorialEndCallback);
    }
}
