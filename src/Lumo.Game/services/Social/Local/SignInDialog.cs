/*
 * Lets the player pick an account and hands the pick to the caller of Ask. An account button
 * stores its account and closes the screen, while Cancel and Escape close it with nothing stored.
 * The base class then posts the callback, which reads the stored choice.
 */
namespace Quillmar.Game.Services;

/// <summary>The stand-in's login screen: one button for each invented account, and Cancel.</summary>
public sealed class SignInDialog : ServiceScreen
{
    public const string TemplatePath = "Services/SignInDialog";

    private InventedPerson? _chosen;

    /// <param name="answer">Gets null when the player cancels.</param>
    public static void Ask(Action<InventedPerson?> answer) => Open<SignInDialog>(TemplatePath, dialog => answer(dialog._chosen));

    /// <summary>
    /// The template's nodes must bear these names, such as btn_account_7001.
    /// </summary>
    public static string ButtonName(InventedPerson account) => $"btn_account_{account.Id}";

    protected override void Wake()
    {
        Node.BindButton("Board/btn_cancel_sign_in", Close);
        foreach (var account in InventedPerson.Accounts)
        {
            Node.BindButton($"Board/Accounts/{ButtonName(account)}", () =>
            {
                _chosen = account;
                Close();
            });
        }
    }

    protected override void Update()
    {
        if (Keyboard.WasReleased(Key.Escape))
        {
            Close();
        }
    }
}
