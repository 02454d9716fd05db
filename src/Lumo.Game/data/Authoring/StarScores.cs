namespace Quillmar.Game.Data;

/// <summary>The three star scores that follow from a level's moves and the counts of its bubbles.</summary>
public readonly record struct StarScores(int One, int Two, int Three)
{
    /// <param name="coloured">Cells of a fixed or a random colour.</param>
    public static StarScores For(int moves, int total, int coloured, int special, int goal)
    {
        var one = ((moves + coloured) * 50) + (special * 80) + (goal * 100);
        return new StarScores(one, Above(0.3), Above(0.5));

        int Above(double share) => (int)((total * share * 200) + ((moves * share * 100) + one));
    }
}
