/*
 * Loads the packaged levels once and checks them as a set: numbering, validity, distinct boards
 * and the character recommended for each.
 */
namespace Lumo.Game.Tests;

/// <summary>The levels as they come out of the packaged stage files.</summary>
public sealed class LevelContentTests
{
    private static readonly SortedDictionary<uint, LevelData> Levels = PackagedData.LoadLevels();

    [Fact]
    public void TheLevelsRunFromTheFirstWithoutAGap()
    {
        Assert.Equal(Constants.MaxStageCount * Constants.LevelCountPerStage, Levels.Count);
        // The dictionary is sorted by level number, so its keys can be compared with 1, 2, 3 and
        // so on in order.
        Assert.Equal(Enumerable.Range(1, Levels.Count), Levels.Keys.Select(number => (int)number));
    }

    [Fact]
    public void EveryLevelIsValid() => Assert.All(Levels.Values, level => Assert.Empty(LevelValidator.Check(level)));

    /// <summary>
    /// Boards are compared as drawn from their maps, so two levels that differ only in other
    /// settings still count as alike.
    /// </summary>
    [Fact]
    public void NoTwoBoardsAreAlike() => Assert.Distinct(Levels.Values.Select(level => LevelSource.Draw(level.Maps)));

    [Fact]
    public void ACharacterIsRecommendedInItsTutorialAndNeverBeforeItJoins()
    {
        var data = PackagedData.LoadGameData();
        Assert.All(Levels.Values, level =>
        {
            Assert.False(data.IsLockedCharacter(level.CharacterType, level.Level, out _));
            // A level that is no character's tutorial selects nobody here and passes.
            Assert.All(
                data.CharacterDataList.Where(character => character.TutorialLevel == level.Level),
                character => Assert.Equal((eCharacterType)character.UID, level.CharacterType));
        });
    }
}
