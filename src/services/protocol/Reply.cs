namespace Coldbloom.Services;

/// <summary>The answer to a call: a status and a JSON body, the same in the game's process as over HTTP.</summary>
public sealed record Reply(HttpStatusCode Status, byte[] Body);
