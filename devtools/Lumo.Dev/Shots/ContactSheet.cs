using Lumo.Content;

namespace Lumo.Dev;

/// <summary>Many things side by side, on a screen just large enough for them.</summary>
internal static class ContactSheet
{
    public static Node Show(int columns, Vector2 cell, IReadOnlyList<Node> cells)
    {
        Screen.Size = cell * new Vector2(columns, MathF.Ceiling(cells.Count / (float)columns));
        var sheet = Kit.Grid("Sheet", columns, cell, 0, cells).With<Canvas>().With(new Solid { Color = Color.Hex(0x6a5a9c) });
        sheet.SetParent(null);
        return sheet;
    }
}
