namespace Quillmar.Game.Widget;

/// <summary>The first-try bonus once it is won, with its stars.</summary>
public sealed class Icon_FirstAttempt_success : Icon_FirstAttempt
{
    public required Label txtStarCnt { get; init; }

    public required Animator ani { get; init; }

    public void SetStarCnt(int cnt) => txtStarCnt.Text = $"+{cnt}";

    public void HideAni() => ani.Play("Icon_FirstAttempt_out");
}
