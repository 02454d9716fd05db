using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The anchors are a screen of their own, so nothing moves them along with what they stand for.</summary>
public sealed class RewardAnchorTests
{
    [Fact]
    public void FabricFliesToTheBoutiqueAndAnItemToItsButton()
    {
        using var game = TestGame.InLobby(TestGame.BoardLevel);
        AssertLandsOn("Boutique/iconImageContainer", eGameDataType.fabric);

        game.StartLevel(TestGame.BoardLevel);
        game.WaitForTurn();
        game.Run(1);
        Assert.All([eGameDataType.bomb, eGameDataType.lineclear, eGameDataType.laser], item => AssertLandsOn($"btn_{item}", item));

        void AssertLandsOn(string control, eGameDataType reward)
        {
            var anchor = Global.WidgetMgr.FindWidget<EffectPosWidget>()!.GetObjPos(reward);
            Assert.InRange(Vector2.Distance(anchor, game.Locate(control)!.Value), 0, 10);
        }
    }
}
