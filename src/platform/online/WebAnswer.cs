namespace Coldbloom.Platform;

/// <summary>What a web server answered: whether with a success status, and its date if it gave a readable one.</summary>
public sealed record WebAnswer(bool IsSuccess, DateTimeOffset? Date);
