/*
 * Takes one turn on a running level: up to three side actions, then either a skill charge or a
 * shot. Its choices come from its own seeded Random, but some also depend on the game's state, so
 * they repeat only when the game does.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>Does anything that a player can do in a turn, at random and at any moment that the game allows.</summary>
internal sealed class RandomPlayer(TestGame game, int seed)
{
    private readonly Random _random = new(seed);

    public void TakeTurn()
    {
        // The range is -2 to 3, so half of the turns have no side action.
        for (var extras = _random.Next(-2, 4); extras > 0; extras--)
        {
            Fiddle();
            game.Frames(_random.Next(6));
        }

        if (_random.Next(8) == 0 && IngameViewManager.instance.BubbleShooter.ItemBubble is null)
        {
            game.Charge();
            game.WaitForTurn();
        }
        else
        {
            game.Shoot(((_random.NextSingle() * 2) - 1) * ShotProbe.WidestAngle);
        }
    }

    private void Fiddle()
    {
        switch (_random.Next(6))
        {
            case 0:
                IngameItemManager.instance.SetItemBubble(ReplayManager.ItemOf(_random.Next(3)));
                break;
            // Without an item bubble this case does not match, and the roll falls to the swap
            // below.
            case 1 when IngameViewManager.instance.BubbleShooter.ItemBubble is not null:
                IngameItemManager.instance.ClickCancel();
                break;
            case 2:
                IngameManager.instance.GamePause(true);
                IngameManager.instance.GamePause(false);
                break;
            default:
                game.Swap();
                break;
        }
    }
}
