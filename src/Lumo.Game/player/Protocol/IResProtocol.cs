namespace Quillmar.Game.Net;

/// <summary>A reply record. A member that the reply lacks keeps its initial value.</summary>
public interface IResProtocol;
