/*
 * Passes the clip events on its node to two actions, which Levelball sets.
 */
namespace Quillmar.Game.Widget;

/// <summary>Relays the two moments of a ball's opening.</summary>
public sealed class LevelballEffAni : Component, IClipListener
{
    public const string ActiveEvent = "OnLevelballActive";
    public const string EndEvent = "OnLevelballEffEnd";

    public Action? LevelballActive { get; set; }

    public Action? LevelballEnd { get; set; }

    /// <summary>
    /// A name other than ActiveEvent counts as the end; an unset action is skipped.
    /// </summary>
    void IClipListener.OnClipEvent(string name) => (name == ActiveEvent ? LevelballActive : LevelballEnd)?.Invoke();
}
