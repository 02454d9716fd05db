using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Lib.Pattern;

/// <summary>Values that are kept under a key of their own.</summary>
public interface IRepository<in TKey, TValue>
    where TValue : class
{
    void Insert(TValue value);

    bool Remove(TValue value);

    bool Get(TKey key, [NotNullWhen(true)] out TValue? value);
}
