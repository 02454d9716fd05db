/*
 * Builds each registered template in a running game and gathers what is wrong with it. Check
 * returns the problems it can read from the node tree, while faults raised as the nodes wake
 * arrive in game.Errors, so a caller has to look at both. The second test feeds Check a template
 * that is broken in three ways, to show that the checks do find something.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>Every registered template is checked, so a new one needs no entry here.</summary>
public sealed class TemplateTests
{
    [Fact]
    public void EveryTemplateBuildsAndWakesWithAllItsBindings()
    {
        using var game = TestGame.OnBlankPage();
        // Lets the run go on after a fault, so that one failure message can list the problems of
        // all templates.
        game.ThrowsFaults = false;
        List<string> problems = [];
        Assert.NotEmpty(Templates.All);
        foreach (var template in Templates.All)
        {
            Logbook.Guard(() => problems.AddRange(Check(template).Select(problem => $"{template.Path}: {problem}")));
            problems.AddRange(game.Errors.Select(error => $"{template.Path}: {error}"));
            // Cleared for each template, or its errors would be reported again under the next
            // path.
            game.Errors.Clear();
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void TheCheckFindsAMissingChildAClipsMissingNodeAndAMissingText()
    {
        using var game = TestGame.OnBlankPage();
        game.ThrowsFaults = false;
        // The label has an unknown text key and a clip that hides an absent node, and the popup
        // around it lacks the close button its widget binds. Check returns the first two; the
        // third is logged on waking.
        var label = () => Kit.Text("Label").Localised("no_such_key").Animated(new Clip("idle", 1).Hide("Ghost"));

        var problems = Check(new Template("Broken", () => Kit.PopupRoot(new ComingSoonPopupWidget(), label())));

        Assert.Contains(problems, problem => problem.Contains("Ghost"));
        Assert.Contains(problems, problem => problem.Contains("no_such_key"));
        Assert.Contains("btn_Close", Assert.Single(game.Errors));
    }

    private static List<string> Check(Template template)
    {
        var root = template.Build();
        List<string> problems = [.. ProblemsOf(root)];
        // A scroll list keeps its item as a separate template outside the tree, so it is checked
        // by recursion.
        foreach (var list in root.GetAllInChildren<ScrollSetup>())
        {
            problems.AddRange(Check(list.Item));
        }

        // What the template leaves switched off binds its children only when the game switches it on.
        root.SetParent(null);
        root.SelfAndDescendants().ForEach(node => node.SetActive(true));
        root.DestroyNow();
        return problems;
    }

    private static IEnumerable<string> ProblemsOf(Node root)
    {
        // Pairs each clip with the node that owns it, because the clip's node names are resolved
        // from there.
        var clips = root.GetAllInChildren<Animator>().SelectMany(animator => animator.Clips.Select(clip => (clip, animator.Node)))
            .Concat(root.GetAllInChildren<Rig>().SelectMany(rig => rig.Animations.Select(clip => (clip, rig.Node))));
        foreach (var (clip, node) in clips)
        {
            foreach (var missing in clip.MissingNodes(node))
            {
                yield return $"the clip \"{clip.Name}\" of {node.Path} moves \"{missing}\", which is not there";
            }
        }

        foreach (var key in root.GetAllInChildren<LocalizationText>().Select(label => label.TextKey).OfType<string>())
        {
            // A missing text comes back as its own key in lower case.
            if (Global.GameDataMgr.Get(key) == key.ToLowerInvariant())
            {
                yield return $"there is no text \"{key}\"";
            }
        }

        if (root.Get<WidgetBase>() is { IsPopupType: true } && root.Get<CanvasGroup>() is null)
        {
            yield return "a popup needs a canvas group on its root";
        }
    }
}
