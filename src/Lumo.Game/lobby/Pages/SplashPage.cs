namespace Quillmar.Game.Page;

/// <summary>The first page: consent and the server login.</summary>
public sealed class SplashPage : PageBase;
