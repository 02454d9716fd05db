/*
 * Pictures the shops from two games: a player with fabric walks through the boutique, the shops
 * and the star gifts, and a second one goes through the boutique's tutorial. The first game is
 * disposed before the second starts.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The two shops, the boutique with its tutorial, and the star gifts.</summary>
internal sealed class ShopShots : ShotSet
{
    public override void Take()
    {
        using (var game = TestGame.InLobby(50, fabric: 1240, device: Device))
        {
            (string Button, string Picture)[] walk =
            [
                ("Boutique/iconImageContainer", "boutique"),
                ("Bramblet/SelectButton", "boutique-bramblet"),
                ("btn_shop_bg/btn_shop", "fabric"),
                ("panel_c/btn_shop", "jewels"),
            ];
            // The entries form one path, each button being on the screen that the click before it
            // opened, so their order cannot be changed freely.
            foreach (var (button, picture) in walk)
            {
                game.Click(button);
                Shoot(game, picture);
            }

            game.PressBack();
            game.PressBack();
            Global.WidgetMgr.FindWidget<BoutiquePopupWidget>()!.SetSkinUnLock(eCharacterType.BRAMBLET, 20020, null);
            Shoot(game, "offer");
            game.PressBack();
            game.PressBack();
            game.Click("LumoStar_Banner/TouchArea");
            Shoot(game, "star-gifts");
        }

        using var newcomer = TestGame.InLobby(Constants.BoutiqueShopOpenLevel + 1, device: Device);
        Global.TutorialMgr.CheckLobbyTutorial(Constants.BoutiqueShopOpenLevel);
        Global.TutorialMgr.ShowLobbyTutorial(null);
        // The picture comes before the click, because the touch moves the tutorial on to its next
        // step.
        for (var step = 1; step <= 5; step++)
        {
            Shoot(newcomer, $"tutorial-{step}");
            newcomer.Click("MaskTrans/TouchArea");
        }
    }

    private void Shoot(TestGame game, string name)
    {
        game.Run(1.3);
        Save(game, name);
    }
}
