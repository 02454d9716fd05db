namespace Quillmar.Game.Page;

/// <summary>The title page.</summary>
public sealed class LoginPage : PageBase;
