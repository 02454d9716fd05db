/*
 * Follows one level from its boosters through aiming, praise, added moves and the clear to the
 * final walk. Some effects are started directly on the managers instead of being earned by play,
 * so the waits between them matter: each effect has to pass before the next is pictured.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>A level from its boosters to its finale, and the field's own effects.</summary>
internal sealed class PlayShots : ShotSet
{
    private const uint UpwardLevel = 6;

    public override void Take()
    {
        using var game = TestGame.OnBlankPage(Device);
        game.ReachLevel(UpwardLevel);
        game.StartLevel(UpwardLevel, 1, eBuffItem.chargeSkillGauge, eBuffItem.multiScore, eBuffItem.tripleSubBubble);
        game.RunUntil(AreBoostersShown);
        Shoot("boosters", after: 0.45);
        game.WaitForTurn();
        // Keeps the pointer down so that the aim is still out in the picture. The next drag starts
        // from the same point and takes it away.
        game.Drag(TestGame.AimPoint(0), TestGame.AimPoint(50), release: false);
        Shoot("aiming", after: 0.3);
        game.Drag(TestGame.AimPoint(50), Vector2.Zero);
        foreach (var praise in (int[])[1, 2, 3])
        {
            IngameViewManager.instance.StartFloatingEffect(praise);
            Shoot($"praise-{praise}", after: 0.45);
            game.Run(2);
        }

        game.WaitForTurn();
        IngameManager.instance.GameContinue(5);
        Shoot("added-moves", after: 0.3);
        // The level has to be running before it can be won below.
        game.RunUntil(() => !TestGame.IsLevelOver);
        game.WinLevel();
        Shoot("cleared", after: 0.5);
        Shoot("rising", after: 1.25);
        game.Run(1);
        game.Shown<IngameSuccessWidget>()?.Hide();
        Scenes.Find<FinalSpineAnimationView>()!.StartFinalAnimation();
        Shoot("walk", after: 1.6);

        void Shoot(string name, double after)
        {
            game.Run(after);
            Save(game, name);
        }

        // Polled by RunUntil, and not a pure check: each call also closes a tutorial that is on
        // show, which would otherwise hold up the boosters.
        bool AreBoostersShown()
        {
            game.Shown<IngameTutorialWidget>()?.ClickClose();
            return Scenes.Find<IngameBuffEffect>() is not null;
        }
    }
}
