/*
 * Writes a counter's value into its label whenever that counter changes, and ignores changes of
 * the others.
 */
namespace LUMO_INGAME;

/// <summary>Shows one counter of a playback.</summary>
public sealed class ReplayerInfoItem : Component
{
    public ReplayerInfo.INFO_TYPE ItemType { get; init; }

    public void Init(ReplayerInfo info) => info.Changed += (type, value) =>
    {
        if (type == ItemType)
        {
            Node.Require<Label>("value").Text = $"{value}";
        }
    };
}
