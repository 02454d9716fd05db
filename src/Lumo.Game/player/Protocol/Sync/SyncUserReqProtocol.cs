/*
 * Sends one lumostar value for the whole upload beside the per-level records, which carry their
 * own getLumostar.
 */
namespace Quillmar.Game.Net;

/// <summary>Uploads level results.</summary>
public sealed class SyncUserReqProtocol : ReqProtocolBase
{
    public uint lumostar;
    public List<stReqLevel> levels = [];
}
