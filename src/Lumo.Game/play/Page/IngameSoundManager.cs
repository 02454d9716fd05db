/*
 * Keeps at most one loop running by remembering its name in _shooterIdleSound, and stops the old
 * loop before a new one starts.
 */
namespace LUMO_INGAME;

/// <summary>The one looping sound of the skill bubble or item that waits in the shooter.</summary>
public sealed class IngameSoundManager : TSingleton<IngameSoundManager>
{
    private string _shooterIdleSound = "";

    public override void Init() => ResetShooterIdleSound();

    public void Dispose() => ResetShooterIdleSound();

    public void SetShooterIdleSound(string soundName)
    {
        // A name without characters is ignored and does not stop the loop; repeating the current
        // name lets it play on without a restart.
        if (soundName.Length > 0 && soundName != _shooterIdleSound)
        {
            ResetShooterIdleSound();
            Global.SoundMgr.PlayInGameSFX(soundName, isLoop: true);
            _shooterIdleSound = soundName;
        }
    }

    public void ResetShooterIdleSound()
    {
        if (_shooterIdleSound.Length > 0)
        {
            Global.SoundMgr.StopInGameSFXLoop(_shooterIdleSound);
            _shooterIdleSound = "";
        }
    }
}
