/*
 * Writes the star progress into the lobby's banner and plays its exit; InitUIModule has to run
 * first, as the other methods use what it looks up.
 */
namespace Quillmar.Game.Widget;

/// <summary>The lobby's banner with the stars gathered towards the next grade.</summary>
public sealed class LumoStarIcon : Component
{
    private LocalizationText _txtStarInfo = null!;
    private Animator _anim = null!;

    public void InitUIModule()
    {
        _txtStarInfo = Node.Require<LocalizationText>("LumoStar_Banner/Text_StarAmount");
        _anim = Node.Require<Animator>();
    }

    /// <summary>
    /// The remainder starts again at each full grade: were a grade 10 stars, 23 stars would show as
    /// 3.
    /// </summary>
    public void SetData(uint stars, uint max) => SetData($"{stars % Constants.MaxLumoStarOneGrade} / {max}");

    public void SetData(string key) => _txtStarInfo.SetTextKey(key);

    public void AniOut() => _anim.Play("lobby_LumoStar_out");
}
