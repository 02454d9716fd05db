namespace Quillmar.Game.Services;

/// <summary>What the setting "StandInFaults" can break, as a list of these names.</summary>
[Flags]
public enum StandInFault
{
    None = 0,
    SocialStart = 1,
    SocialLogin = 2,
    AdLoad = 4,
    Journal = 8,
    Notifications = 16,
}
