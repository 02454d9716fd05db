namespace Quillmar.Game.Widget;

/// <summary>Tells when the gold ball has settled on the map.</summary>
public sealed class FirstAttemptLevelBallApplyAni : FirstAttemptLevelBallAni;
