/*
 * Makes one to three changes to a parsed JSON text, each replacing a randomly chosen value with a
 * stray one. The path to the value comes from a generated seed, so CsCheck can repeat a failing
 * case exactly.
 */
using System.Text.Json.Nodes;
using CsCheck;

namespace Lumo.Game.Tests;

/// <summary>Damages a JSON text so that it stays JSON: random bytes alone would never get past the parser.</summary>
public static class Mangled
{
    private static readonly Gen<string> Strangers =
        Gen.OneOfConst("null", "[]", "[null]", "{}", "[{}]", "\"\"", "\"what\"", "\"7\"", "0", "-1", "2147483647", "1e99", "true");

    public static Gen<string> Json(string text) => Gen.Select(Gen.Int.NonNegative, Gen.Int[0, 7], Strangers).Array[1, 3].Select(changes =>
    {
        var root = JsonNode.Parse(text)!;
        foreach (var (seed, depth, stranger) in changes)
        {
            var random = new Random(seed);
            var node = root;
            // Goes down one level more than depth, so depth 0 already picks a child of the root,
            // and stops early at a value without children.
            for (var level = 0; level <= depth && Children(node) is [_, ..] children; level++)
            {
                node = children[random.Next(children.Count)];
            }

            node.ReplaceWith(JsonNode.Parse(stranger));
        }

        return root.ToJsonString();
    });

    /// <summary>
    /// JSON nulls have no node object here, so they are left out and never chosen.
    /// </summary>
    private static List<JsonNode> Children(JsonNode node) => node switch
    {
        JsonObject record => [.. record.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray list => [.. list.OfType<JsonNode>()],
        _ => [],
    };
}
