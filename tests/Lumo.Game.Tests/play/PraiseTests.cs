/*
 * Starts a second praise while the first is still up, and checks by the effect's scale and its
 * word nodes that the newer word replaces the older and that the effect later shrinks to nothing.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The word of praise for a large drop.</summary>
public sealed class PraiseTests
{
    [Fact]
    public void ASecondPraiseSwapsTheWordThatIsUpAndThenPutsItAway()
    {
        using var game = HudTests.Playing();
        var words = Scenes.Find<FloatingTextEffect>()!.Node;
        IngameViewManager.instance.StartFloatingEffect(1);
        game.Run(0.5);

        IngameViewManager.instance.StartFloatingEffect(2);
        Assert.Equal(
            (FloatingTextEffect.ShownScale, false, true),
            (words.Scale.X, words.Require("Wonderful").IsActiveSelf, words.Require("Awesome").IsActiveSelf));

        game.Run(1.3);
        Assert.Equal(0, words.Scale.X);
        Assert.DoesNotContain(words.Children, word => word.IsActiveSelf);
    }
}
