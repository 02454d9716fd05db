namespace Quillmar.Game.Net;

/// <summary>A request record. The pipeline stamps it with the sender just before it leaves.</summary>
public interface IReqProtocol
{
    uint UserId { set; }

    string AppVersion { set; }
}
