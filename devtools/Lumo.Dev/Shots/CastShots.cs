/*
 * Saves two contact sheets from one host: the playable characters in all their skins, and the
 * dialogue portraits with each face. The first sheet is destroyed before the second is built.
 */
using Lumo.Content;
using Lumo.Driver;
using static Lumo.Content.Kit;

namespace Lumo.Dev;

/// <summary>Every skin in another pose, and every portrait in every mood.</summary>
internal sealed class CastShots : ShotSet
{
    public override void Take()
    {
        using var host = HeadlessHost.Started();
        var rigs = Cast.Playable.SelectMany(character => Cast.Character(character).Require<Rig>().Skins.Keys, Dressed).ToList();
        // The teacher is added to the sheet only, not to the rigs, so the loop below leaves her
        // pose alone.
        var sheet = Sheet(8, new Vector2(240, 380), [.. rigs.Select(rig => rig.Node), Cast.Teacher("Aldessa", "idle")]);
        // Clip names come from the first rig and are set on all of them, so every playable rig
        // must have these clips.
        var poses = rigs[0].Animations.Where(clip => clip.Name != "in_hold").ToList();
        foreach (var (index, rig) in rigs.Index())
        {
            rig.SetAnimation(0, poses[index % poses.Count].Name, loop: false);
        }

        // Lets the clips advance, so that they are caught in mid-movement rather than on their
        // first frame.
        host.Run(0.3);
        Save(host, "skins");
        sheet.DestroyNow();

        Sheet(8, new Vector2(240, 330), [.. Enum.GetValues<eDialogueCharacter>().SelectMany(_ => Enumerable.Range(1, 4), Showing)]);
        Save(host, "portraits");
    }

    private static Rig Dressed(eCharacterType character, string skin)
    {
        var rig = Cast.Character(character).Require<Rig>();
        rig.SetSkin(skin);
        return rig;
    }

    private static Node Showing(eDialogueCharacter speaker, int face)
    {
        var portrait = Cast.Portrait(speaker).Scaled(0.6f);
        foreach (var (index, child) in portrait.Children.Index())
        {
            // Child 0 stays visible under every face; of the others only the child numbered like
            // the face is shown, so face 2 shows children 0 and 2.
            child.SetActive(index == 0 || index == face);
        }

        return portrait;
    }

    private static Node Sheet(int columns, Vector2 cell, Node[] figures) =>
        ContactSheet.Show(columns, cell, [.. figures.Select(figure => Group("Cell", figure.AtBottom(24)))]);
}
