namespace Quillmar.Game.VFX;

/// <summary>The places in an <see cref="OverlayPlayer"/>'s list of particles.</summary>
public enum eOverlayParticleType
{
    reward,
    loading_1,
    loading_2,
}
