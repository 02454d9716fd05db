/// <summary>How many bubbles of each sort the edited board holds.</summary>
public readonly record struct BoardCounts(int Total, int Colour, int Random, int Special, int Goal)
{
    public StarScores StarsFor(int moves) => StarScores.For(moves, Total, Colour + Random, Special, Goal);
}
