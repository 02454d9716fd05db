namespace Quillmar.Game.Net;

/// <summary>The skins after the change.</summary>
public sealed class SkinEquipResProtocol : IResProtocol
{
    public List<stResEquipSkin> skin = [];
}
