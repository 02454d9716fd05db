/*
 * Switches the field's effects on when asked and passes the boosters and the praise on to their
 * own components. Wake finds the children, so it has to run before the other methods. Init and
 * Dispose both bring everything back to hidden.
 */
namespace LUMO_INGAME;

/// <summary>The effects over the whole field: the boosters, the praise for a large drop, and the flourish of a cleared level.</summary>
public sealed class IngameViewEffect : Component
{
    /// <summary>
    /// Indexed by level minus 1, in the same order as the words in FloatingTextEffect, so the two
    /// lists must change together.
    /// </summary>
    private static readonly string[] PraiseSounds = ["sfx_in_text_wonderful", "sfx_in_text_awesome", "sfx_in_text_great"];

    private AnimatorCheckPoint _finalEffect = null!;
    private AnimatorCheckPoint _floatingEffect = null!;
    private FloatingTextEffect _floatingText = null!;
    private IngameBuffEffect _ingameBuffEffect = null!;

    public void Init()
    {
        _floatingText.Init();
        _ingameBuffEffect.Init();
        HideEffects();
    }

    public void Dispose()
    {
        _floatingText.Dispose();
        _ingameBuffEffect.Dispose();
        HideEffects();
    }

    public void PlayIngameBuffEffect(IReadOnlyList<eBuffItem> buffItems)
    {
        // HideEffects leaves this node off, so it is activated before its animations start.
        _ingameBuffEffect.Node.SetActive(true);
        _ingameBuffEffect.Play(buffItems);
    }

    public void PlayFloatingEffect(int level)
    {
        _floatingText.StartEffect(level);
        // Switched off first, so that a level outside 1 to 3, which has no sound or step
        // animation, also clears an earlier effect.
        _floatingEffect.Node.SetActive(false);
        if (PraiseSounds.ElementAtOrDefault(level - 1) is { } sound)
        {
            _floatingEffect.Node.SetActive(true);
            Global.SoundMgr.PlayInGameSFX(sound);
            _floatingEffect.PlayAnimation($"step{level}", () => _floatingEffect.Node.SetActive(false));
        }
    }

    public void PlayFinalEffect(Action endCallback)
    {
        // Nothing here hides the flourish when it ends; it stays active until the next Init or
        // Dispose.
        _finalEffect.Node.SetActive(true);
        _finalEffect.PlayAnimation("ingame_finish_eff_Animation", endCallback);
    }

    protected override void Wake()
    {
        _finalEffect = Node.Require<AnimatorCheckPoint>("FinalEffect");
        _floatingEffect = Node.Require<AnimatorCheckPoint>("FloatingEffect");
        _floatingText = Node.Require<FloatingTextEffect>("FloatingTextEffect");
        _ingameBuffEffect = Node.Require<IngameBuffEffect>("IngameBuffEffect");
        HideEffects();
    }

    private void HideEffects()
    {
        _finalEffect.Node.SetActive(false);
        _floatingEffect.Node.SetActive(false);
        _ingameBuffEffect.Node.SetActive(false);
    }
}
