namespace Quillmar.Game.Net;

/// <summary>The HTTP statuses that the game tells apart.</summary>
public enum eStatusCode
{
    Success = 200,
    Fail_400 = 400,
    Fail_401 = 401,
    Fail_500 = 500,
}
