/*
 * Parses a range option and lists its numbers, for the levels command.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary>Whole numbers from one to another, written "A-B" or just "A".</summary>
internal sealed record NumberRange(int First, int Last)
{
    public IEnumerable<int> Numbers => Enumerable.Range(First, Last - First + 1);

    public static Option<NumberRange> Option(string name, string description, NumberRange usual) => new(name)
    {
        Description = description,
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => usual,
        CustomParser = result =>
        {
            var ends = result.Tokens[0].Value.Split('-');
            // A single "7" has one part, which serves as both ends. "-5" fails on its empty first
            // part, and "20-1" on the order. Reading ushort caps both ends at 65535, so the count
            // in Numbers cannot overflow.
            if (ends.Length <= 2 && ushort.TryParse(ends[0], out var first) && ushort.TryParse(ends[^1], out var last) && first <= last)
            {
                return new NumberRange(first, last);
            }

            result.AddError($"{name} needs a number, or two in rising order such as 1-20.");
            return usual;
        },
    };

    /// <summary>
    /// Must stay readable by the parser above, as LevelsCommand passes this text to its workers.
    /// </summary>
    public override string ToString() => $"{First}-{Last}";
}
