namespace LUMO_INGAME;

/// <summary>Keeps the one looping sound that the shooter plays while a skill or an item waits in it.</summary>
public sealed class IngameSoundManager : TSingleton<IngameSoundManager>
{
    private string _shooterIdleSound = "";

    public void SetShooterIdleSound(string soundName)
    {
        if (soundName.Length > 0 && soundName != _shooterIdleSound)
        {
            ResetShooterIdleSound();
            _shooterIdleSound = soundName;
            IngameSfx.StartLoop(soundName);
        }
    }

    public void ResetShooterIdleSound()
    {
        if (_shooterIdleSound.Length > 0)
        {
            IngameSfx.StopLoop(_shooterIdleSound);
            _shooterIdleSound = "";
        }
    }
}
