namespace Quillmar.Manager;

/// <summary>Handles a reply of any status. The record is null when the body could not be read.</summary>
/// <returns>Whether the call succeeded, which is when the result callback has had its turn.</returns>
public delegate bool OnResponseDelegate(
    int statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result);
