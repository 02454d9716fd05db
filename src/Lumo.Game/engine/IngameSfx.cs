namespace LUMO_INGAME;

/// <summary>The engine's way to the level's sound effects.</summary>
internal static class IngameSfx
{
    public const int PopCount = 4;

    private static readonly string[] Pops = ["sfx_in_bubble_pop_1", "sfx_in_bubble_pop_2", "sfx_in_bubble_pop_3", "sfx_in_bubble_pop_4"];

    public static void Play(string name) => Global.SoundMgr.PlayInGameSFX(name, false, false);

    /// <summary>For sounds that many bubbles ask for at once: skipped while the same one is playing.</summary>
    public static void PlayAlone(string name) => Global.SoundMgr.PlayInGameSFX(name, false, true);

    public static void StartLoop(string name) => Global.SoundMgr.PlayInGameSFX(name, true, false);

    public static void StopLoop(string name) => Global.SoundMgr.StopInGameSFXLoop(name);

    public static void PlayPop(int soundNum)
    {
        if (soundNum is >= 0 and < PopCount)
        {
            Play(Pops[soundNum]);
        }
    }
}
