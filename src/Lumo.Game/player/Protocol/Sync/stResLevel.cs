namespace Quillmar.Game.Net;

/// <summary>The server's record of a player's results on one level.</summary>
public sealed class stResLevel
{
    public uint userId;
    public uint level;
    public uint bestScore;
    public uint bestStar;
    public uint tryTotal;
    public uint trySuccess;

    /// <summary>Plays up to the first clear.</summary>
    public uint tryBefore;

    public string updated = "";
    public uint isFirstClear;

    public override string ToString() =>
        $"\t[ stResLevel ] = > userId : {userId}, level : {level}, bestScore : {bestScore}, \nbestStar : {bestStar}, "
        + $"tryTotal : {tryTotal}, trySuccess : {trySuccess}, tryBefore : {tryBefore}, isFirstClear : {isFirstClear}";
}
