/*
 * Gives the manager its platform, local unless another is set, and the graph's base address.
 */
namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="FaceBookManager"/>.</summary>
public sealed class FaceBookManagerSetting : ManagerSettingBase
{
    /// <summary>
    /// Callers append paths that begin with "/", so a trailing one is cut.
    /// </summary>
    public static string GraphUri => HTTPAsist.Address("SocialGraphUri").TrimEnd('/');

    public ISocialPlatform Platform { get; init; } = new LocalSocialPlatform();
}
