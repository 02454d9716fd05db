/*
 * Serves a fixed set of HTML pages, one route for each entry of a dictionary. Map registers the
 * routes once, and Html builds the page anew on each request from the entry's title and body and
 * the shared style sheet. Nothing here changes after start-up, so requests share no mutable state.
 */
namespace Lumo.Server;

/// <summary>The plain web pages that the game's links lead to unless the settings name others.</summary>
public sealed class PagesFeature : IFeature
{
    /// <summary>
    /// Kept apart from the template in Html, where a single brace opens a hole; the braces of these
    /// rules go in as plain text.
    /// </summary>
    private const string Style = """
        body { margin: 0; padding: 48px 16px; background: #3d2680; color: #2a1a4a; font: 18px/1.6 Quicksand, sans-serif; }
        main { max-width: 600px; margin: auto; padding: 16px 40px; background: #fffaf0; border: 10px solid #b9743c; border-radius: 40px; }
        h1 { color: #e2407a; }
        footer { margin: 24px 0 16px; color: #7a4222; font-size: 15px; }
        """;

    /// <summary>
    /// The key is the last part of the address, so "terms" is served at pages/terms. Bodies are
    /// HTML and go into the page unescaped, so a literal &lt; or &amp; must be written as an
    /// entity. The privacy text makes statements about the program, such as the age limit of 13,
    /// and has to change along with that behaviour.
    /// </summary>
    private static readonly Dictionary<string, (string Title, string Body)> Pages = new()
    {
        ["help"] = ("Help", """
            <p>Hold the mouse button to aim and let go to shoot. Three or more bubbles of one colour pop, and whatever hung from them falls.
            Bounce shots off the walls to reach hidden corners.</p>
            <p>A level costs a life, which you keep when you win. Lives grow back by themselves, and friends can send you more.</p>
            <p>The wheel scrolls, and Escape goes back. Your progress is saved as you play.</p>
            """),
        ["privacy"] = ("Privacy Policy", """
            <p>Your progress, your age and a record of what you do in the game are kept in the game's data folder on this computer.
            The game's server runs here too. The sign-in, the ads and the statistics are local, and no other company hears of you.</p>
            <p>No analytics events are recorded for players under 13, and they cannot sign in.</p>
            <p>Deleting the data folder removes all of it.</p>
            """),
        ["terms"] = ("Terms of Service", """
            <p>Fizzbloom is for your enjoyment and comes as it is, without warranty.</p>
            <p>Jewels, fabric, lives and outfits exist only in the game and have no value in money.</p>
            """),
        ["community"] = ("The Garden Gate", """
            <p>Thank you for playing Fizzbloom! This page keeps the place for the makers' page on the social platform.</p>
            """),
        ["promotion"] = ("More from the Garden", """
            <p>New friends wait along Fizzbloom's path, each with a magic skill, and the boutique sews outfits for them all.</p>
            <p>Teapot Tumble, the dwarfs' cup-stacking tea party, is made up. It keeps the place for a real game's page.</p>
            """),
    };

    public void Map(Routes routes)
    {
        foreach (var (name, (title, body)) in Pages)
        {
            // The loop variables are new in each round, so each handler keeps the title and body
            // of its own page.
            routes.Get($"pages/{name}", (_, _) => Routes.Reply(Html(title, body), "text/html; charset=utf-8"));
        }
    }

    /// <summary>
    /// The title is used twice, in the browser's title bar after "Fizzbloom: " and as the heading.
    /// </summary>
    private static string Html(string title, string body) => $"""
        <!DOCTYPE html>
        <html lang="en">
        <head><title>Fizzbloom: {title}</title><style>{Style}</style></head>
        <body><main><h1>{title}</h1>{body}<footer>This page comes from Fizzbloom's local server.</footer></main></body>
        </html>
        """;
}
