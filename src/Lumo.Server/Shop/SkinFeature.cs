/*
 * Sells skins for fabric and records which skin each character wears. Ownership comes either from
 * the skin's type or from a row in bought_skins, and Owns decides it for listing, wearing and
 * buying alike. Worn skins are kept one per character, with a computed default where none is
 * stored. Both requests look skins up through Released, so a skin that is not open can be neither
 * worn nor bought.
 */
using Quillmar.Game.User;

namespace Lumo.Server;

/// <summary>Buying skins with fabric, and wearing them.</summary>
public sealed class SkinFeature : IFeature
{
    public string Schema => """
        CREATE TABLE IF NOT EXISTS bought_skins (player INTEGER NOT NULL, skin INTEGER NOT NULL, PRIMARY KEY (player, skin));
        CREATE TABLE IF NOT EXISTS worn_skins (
            player INTEGER NOT NULL, character INTEGER NOT NULL, skin INTEGER NOT NULL, PRIMARY KEY (player, character))
        """;

    /// <summary>The skins a login lists. The boutique's tutorial hands its skin over, so that one is listed only from then on.</summary>
    public static List<stResSkin> Wardrobe(Call call, Player player) =>
    [
        .. call.Tables.GetAllSkinList()
            .Where(skin => Owns(call, player, skin))
            .Where(skin => skin.SkinGetType != eSkinGetType.TUTORIAL || player.Level > Constants.BoutiqueShopOpenLevel)
            .Select(skin => new stResSkin { skinId = skin.UID, isEquip = Worn(call, player, skin.CharacterType) == skin.UID ? 1 : 0 }),
    ];

    public void Map(Routes routes)
    {
        routes.Game<SkinEquipReqProtocol>(Equip);
        routes.Game<SkinBuyReqProtocol>(Buy);
    }

    /// <summary>
    /// A skin the player does not own is not refused; it is answered with isEquip 0 and the others
    /// are still put on.
    /// </summary>
    private static SkinEquipResProtocol Equip(Call call, Player player, SkinEquipReqProtocol request)
    {
        var reply = new SkinEquipResProtocol();
        foreach (var skin in request.skinId.Select(id => Released(call, id)))
        {
            var isOwned = Owns(call, player, skin);
            if (isOwned)
            {
                // The key is player and character, so this takes the place of the skin that
                // character wore before.
                call.Sql.Execute($"INSERT OR REPLACE INTO worn_skins VALUES ({player.Id}, {(uint)skin.CharacterType}, {skin.UID})");
            }

            reply.skin.Add(new stResEquipSkin { skinId = skin.UID, isEquip = isOwned ? 1u : 0 });
        }

        return reply;
    }

    // Buying an owned skin succeeds and costs nothing: the first reply may never have arrived.
    private static SkinBuyResProtocol Buy(Call call, Player player, SkinBuyReqProtocol request)
    {
        var skin = Released(call, request.skinId);
        if (!Owns(call, player, skin))
        {
            // The level must be above UnlockLevel: a skin with 20 can be bought from level 21.
            if (player.Level <= skin.UnlockLevel)
            {
                throw Refusal.NotAllowed("The skin is still locked.");
            }

            if (!player.TrySpend(new Funds(Fabric: skin.PriceValue)))
            {
                throw Refusal.TooPoor(new SkinBuyResProtocol { user = player.Describe() });
            }

            // A plain insert is enough, because Owns has just found no such row.
            call.Sql.Execute($"INSERT INTO bought_skins VALUES ({player.Id}, {skin.UID})");
        }

        return new SkinBuyResProtocol { user = player.Describe() };
    }

    /// <summary>
    /// Unknown and unopened skins get the same refusal.
    /// </summary>
    private static SkinDataSheet Released(Call call, uint id) =>
        call.Tables.GetSkinData(id) is { isOpen: true } skin ? skin : throw Refusal.BadRequest("No such skin.");

    /// <summary>
    /// Initial and tutorial skins belong to every player without a row, so they can be worn but
    /// never cost anything.
    /// </summary>
    private static bool Owns(Call call, Player player, SkinDataSheet skin) =>
        skin.SkinGetType is eSkinGetType.INIT or eSkinGetType.TUTORIAL
        || call.Sql.Number($"SELECT 1 FROM bought_skins WHERE player = {player.Id} AND skin = {skin.UID}") != 0;

    /// <summary>
    /// Zero means that no choice is stored; the default skin's id is then the character's number
    /// plus a fixed offset.
    /// </summary>
    private static uint Worn(Call call, Player player, eCharacterType character) =>
        call.Sql.Number($"SELECT skin FROM worn_skins WHERE player = {player.Id} AND character = {(uint)character}") is not 0 and var skin
            ? skin
            : (uint)character + UserCharacter.AddDefaultSkinUID;
}
