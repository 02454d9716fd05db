/*
 * Clears its layout on entering, by switching off the reward groups, the infinity mark and two
 * further panels, and closes when its button is pressed. The button grants nothing itself.
 */
namespace Quillmar.Game.Widget;

/// <summary>A plain reward layout that the lobby loads and nothing fills.</summary>
public sealed class RewardPopupWidget : WidgetBase
{
    public enum eBoxSize
    {
        Small,
        Middle,
        Large,
    }

    protected override void OnEnter()
    {
        var canvas = Node.Require("Canvas");
        var panel = canvas.Require("Reward_Panel/Center_Panel");
        panel.BindButton("Img/Btn", OnClickClaim);
        foreach (var size in Enum.GetValues<eBoxSize>())
        {
            // The enum's number is part of the node's name, Reward_0 to Reward_2, so members and
            // nodes have to stay in step.
            panel.Require($"Rewards/Reward_{(int)size}").SetActive(false);
        }

        canvas.Require("Reward_Panel/Reward_Item/icon/img_infinity").SetActive(false);
        canvas.Require("Purchase_Panel").SetActive(false);
        canvas.Require("ClaimReward_Panel").SetActive(false);
    }

    private void OnClickClaim() => Hide();
}
