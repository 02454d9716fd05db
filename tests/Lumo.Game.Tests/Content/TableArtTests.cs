/*
 * Looks up by name the templates, icons, rig skins and animator states that the game tables refer
 * to, and fails where one is absent. The tables and the resource manager are both reached through
 * Global, so a game on a blank page must be running before a test touches Data or calls Build. A
 * test walks the rows of one table, builds or finds what a row names, and compares it with the
 * row.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The templates, pictures, rig skins and animator states that the tables name, none of which the game would miss aloud.</summary>
public sealed class TableArtTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one starts its
    /// own game and ends it in Dispose.
    /// </summary>
    private readonly TestGame _game = TestGame.OnBlankPage();

    private static GameData Data => Global.GameDataMgr.GameData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryShopEntryHasARowWithItsIconAndALabelForEachPiece()
    {
        Assert.All(Data.JewelShopItemList, entry => AssertRow(entry.Prefab, entry, Data.FindIAPProductDataSheetItem(entry.RefID)!));
        Assert.All(Data.FabricShopItemList, entry =>
        {
            if (entry.RefType == nameof(eRefType.jewelProduct))
            {
                AssertRow(Constants.ShopItemJewel, entry, Data.FindJewelProductDataSheetItem(entry.RefID)!);
            }
            else
            {
                AssertRow(Constants.ShopItemIAP, entry, Data.FindIAPProductDataSheetItem(entry.RefID)!);
            }
        });

        // Counts the labels under "Amounts" against the pieces of the package: a package of three
        // pieces needs a template with exactly three labels, so adding a piece to a table can call
        // for another template.
        static void AssertRow(string template, ShopSheet entry, PackageGrantSheet product)
        {
            var row = Build(template);
            Assert.Contains(entry.Icon, row.Require("Icons").Children.Select(icon => icon.Name));
            Assert.Equal(product.Pacakge!.lstPackagePiece.Count, row.Require("Amounts").GetAllInChildren<LocalizationText>().Count());
        }
    }

    [Fact]
    public void EverySkinIsInItsCharactersRigAndHasAnIcon() => Assert.All(Data.SkinDataList, skin =>
    {
        Assert.Contains(skin.SkinKeyValue, Cast.Character(skin.CharacterType).Require<Rig>().Skins.Keys);
        Assert.NotNull(Sprites.Find(skin.SkinKeyValue));
    });

    [Fact]
    public void EveryLevelBallIconHasItsTemplateAndStates() => Assert.All(Data.LevelBallIconAni, row =>
    {
        var animator = Build(row.IconName, ePath.Lobby).Require<Animator>();
        // "none" is accepted below as a state without a clip; other names must match a clip
        // exactly.
        string[] states = [row.JoinlobbyEqual, row.JoinlobbyHigh, row.GameClearLow, row.GameClearEqual, row.GameClearHigh];
        Assert.Empty(states.Except(["none", .. animator.Clips.Select(clip => clip.Name)]));
    });

    [Fact]
    public void EverySpeakerHasAPortrait() => Assert.All(Enum.GetValues<eDialogueCharacter>(), speaker =>
        Assert.NotNull(Build(DataAsist.ToName(speaker)).FindDeep("Portrait")));

    [Fact]
    public void EveryItemAndMadeUpPlayerHasAPicture()
    {
        // Asks for as many players as there are name rows, so the random draw reaches as far into
        // the table as it can.
        List<stRandomUserInfo> strangers = [];
        Data.GetRandomUserInfos(Data.lstProfileNameData.Count, strangers);
        string[] pictures =
        [
            .. Utils.FixedItems.Values.Select(item => $"Icon/icon_{item}"),
            .. Enumerable.Range(0, Constants.AIFriendsProfileCount).Select(number => $"Profile/pic_{number}"),
            .. strangers.Select(stranger => stranger.Profile),
        ];

        Assert.DoesNotContain(pictures, picture => Sprites.Find(picture) is null);
    }

    /// <summary>
    /// Turns a null from the resource manager into an exception that names the template, which
    /// tells a missing template from a missing child.
    /// </summary>
    private static Node Build(string template, ePath folder = ePath.Prefab) =>
        Global.ResourceMgr.CreatePrefabResource(template, folder)?.ResourceGameObject.Build()
        ?? throw new InvalidOperationException($"There is no template \"{template}\".");
}
