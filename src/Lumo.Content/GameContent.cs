/*
 * Finds the classes of this assembly that implement IContentSet, creates each through its public
 * parameterless constructor and calls its Register.
 */
namespace Lumo.Content;

/// <summary>Hands all scenes and templates to the platform.</summary>
public static class GameContent
{
    public const string FirstScene = Constants.SplashSceneName;

    private static bool _isRegistered;

    public static void Register()
    {
        if (_isRegistered)
        {
            return;
        }

        // Set before the loop, so a call made while the sets are registering returns at once.
        _isRegistered = true;
        foreach (var type in typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentSet))))
        {
            ((IContentSet)Activator.CreateInstance(type)!).Register();
        }
    }
}
