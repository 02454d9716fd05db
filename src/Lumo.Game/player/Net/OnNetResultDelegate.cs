namespace Quillmar.Game.Net;

/// <summary>Runs after a reply with status 200 has been applied. Most calls pass no values.</summary>
public delegate void OnNetResultDelegate(eStatusCode statusCode, params object[] args);
