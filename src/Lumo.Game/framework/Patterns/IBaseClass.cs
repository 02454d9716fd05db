namespace Quillmar.Lib.Pattern;

/// <summary>Something with a set-up and a clean-up.</summary>
public interface IBaseClass
{
    void Initialize()
    {
    }

    void Terminate();
}
