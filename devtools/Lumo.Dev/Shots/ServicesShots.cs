/*
 * Takes the age gate, the sign-in dialog, the house ads, the banner and the promotion from one
 * game on a blank page. Each is answered, cancelled or closed before the next, and the local Shoot
 * lets 0.6 pass before saving.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The age gate, the sign-in dialog, the house ads and the cross promotion.</summary>
internal sealed class ServicesShots : ShotSet
{
    public override void Take()
    {
        using var game = TestGame.OnBlankPage(Device);
        game.OpenAgeGate();
        Shoot("age-gate");
        game.Type("34");
        Shoot("age-gate-answered");
        game.Click("btn_accept");

        Global.FaceBookMgr.LoginFaceBook(null);
        Shoot("sign-in");
        game.Click("btn_cancel_sign_in");

        Global.AdsManager.showReward(_ => { });
        var posters = Scenes.Find<HouseAdCard>()!.Node.Require("Posters").Children;
        for (var shown = 0; shown < posters.Count; shown++)
        {
            // Leaves exactly one poster active: with three posters, the second pass turns on
            // posters[1] and turns off 0 and 2. Each ad is thus pictured whatever poster the card
            // had chosen.
            foreach (var poster in posters)
            {
                poster.SetActive(poster == posters[shown]);
            }

            game.Run(1.5);
            Shoot($"ad-{shown + 1}");
        }

        game.CloseAd();
        // With no parent page to draw it, the button needs a canvas of its own.
        Kit.Group("Corner", Promotion.Button().AtBottomLeft(90, 200)).With(new Canvas { SortingOrder = 1 }).SetParent(null);
        Global.AdsManager.ShowBanner(AdPosition.Bottom);
        Shoot("banner-and-promotion-button");
        Global.AdsManager.HideBanner();
        game.Click("btn_promotion");
        Shoot("promotion");

        void Shoot(string name)
        {
            game.Run(0.6);
            Save(game, name);
        }
    }
}
