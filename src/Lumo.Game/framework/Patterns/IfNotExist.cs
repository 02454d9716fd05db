namespace Quillmar.Lib.Pattern;

/// <summary>What a component lookup does when it finds nothing.</summary>
public enum IfNotExist
{
    AddNew,
    ReturnNull,
}
