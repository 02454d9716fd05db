/*
 * Pictures the kit's gallery scene at rest, then again after clicks and typing; "Name" is clicked
 * just before Type so that the text lands there.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>The UI kit, at rest and in use.</summary>
internal sealed class KitShots : ShotSet
{
    public override void Take()
    {
        using var host = HeadlessHost.Started(KitGallery.SceneName);
        host.Run(1);
        Save(host, "gallery");

        host.Click("Switch");
        host.Click("Checkbox");
        host.Click("Name");
        host.Type("Wrenna");
        host.Click("Season");
        host.Run(1);
        Save(host, "gallery-in-use");
    }
}
