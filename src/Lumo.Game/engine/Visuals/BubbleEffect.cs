namespace LUMO_INGAME;

/// <summary>The pooled effect of one destroyed bubble. It returns itself when its clip ends.</summary>
public sealed class BubbleEffect : Component
{
    /// <summary>The tag of the pieces that take the destroyed bubble's colour.</summary>
    public const string TintTag = "Tinted";

    /// <summary>The piece of the skill's effect that holds one look for each skill, named after it.</summary>
    public const string SkillsName = "Skills";

    private static readonly Dictionary<eDestroyType, Part> PartsByType = new()
    {
        [eDestroyType.NORMAL] = new("normalDestroy", "bubble3_Animation"),
        [eDestroyType.FINAL] = new("finalDestroy", "finish_ball_Animation"),
        [eDestroyType.FLOATING] = new("floatingDestroy", "bubble_drop_eff_Animation"),
        [eDestroyType.SKILL] = new("skillDestroy", "step4"),
        [eDestroyType.HIT_ITEM] = new("lineClearDestroy", "step4", "sfx_in_item_line_remover_explosion"),
        [eDestroyType.BURST] = new("bustDestroy", "explode_Eff", "sfx_in_burst_bubble_explosion"),
        [eDestroyType.POPPING] = new("PoppingDestroy", "PoppingBubble_active", "sfx_in_flower_bubble_remove"),
        [eDestroyType.MIRROR] = new("MirrorDestroy", "MirrorBubble_destroy", "sfx_in_flower_bubble_remove"),
        [eDestroyType.BOMB_ITEM] = new("FX_MagicSpark", "MagicSpark_active", "sfx_in_item_magic_spark_explosion", "MagicSpark_initialize"),
        [eDestroyType.LINE_ITEM] = new("FX_LineBlast", "LineBlast_active", "sfx_in_item_moonlight_beam_explosion", "LineBlast_initialize"),
    };

    public static IReadOnlyDictionary<eDestroyType, Part> Parts => PartsByType;

    public void Init()
    {
        foreach (var child in Node.Children)
        {
            child.SetActive(false);
        }
    }

    public void StartEffect(eDestroyType destroyType, Color color, Action? effectComplete)
    {
        if (!PartsByType.TryGetValue(destroyType == eDestroyType.NONE ? eDestroyType.NORMAL : destroyType, out var part))
        {
            Finish();
            return;
        }

        var animator = Node.Require<AnimatorCheckPoint>(part.Child);
        foreach (var piece in animator.Node.Children)
        {
            if (piece.Tag == TintTag)
            {
                piece.Require<Drawable>().Color = color;
            }
        }

        animator.Node.Find(SkillsName)?.ShowOnly(CharacterManager.instance.SkillType.ToString());
        if (part.Sound is { } sound)
        {
            IngameSfx.Play(sound);
        }

        animator.Node.SetActive(true);
        animator.PlayAnimation(part.Animation, () =>
        {
            if (part.Reset is { } reset)
            {
                animator.PlayAnimation(reset);
            }

            Finish();
        });

        void Finish()
        {
            Dispose();
            effectComplete?.Invoke();
        }
    }

    public void Dispose()
    {
        Init();
        Pool.Recycle(Node);
    }

    /// <summary>One of the ten effects: the child that shows it, its clip, its sound and the clip that resets it.</summary>
    public sealed record Part(string Child, string Animation, string? Sound = null, string? Reset = null);
}
